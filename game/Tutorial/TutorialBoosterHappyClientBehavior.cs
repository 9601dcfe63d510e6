using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// The happy-clients booster tutorial. Its id doubles as the saved key the tutorial guest reads to learn that the
/// tutorial is over, so the two must agree.
/// </summary>
public sealed class TutorialBoosterHappyClientBehavior : Behaviour
{
    public const string DefaultId = "happy_client_behavior";

    public string Id { get; set; } = DefaultId;

    public bool IsDone => Prefs.GetInt(Id, 0, 0, 1) == 1;

    /// <summary>Ends the tutorial for good.</summary>
    public void Done() => Prefs.SetInt(Id, 1);
}

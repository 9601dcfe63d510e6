/*
 * Provides a guest and a worker that replace status methods with recorders, so tests can see what
 * floors and the car ask of them. The overrides do not call the base methods, so a recorded order
 * changes nothing else on the visitor.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;

namespace Liftkeeper.Game.Tests.Building;

/// <summary>A guest that records the calls floors and the car make on it.</summary>
internal sealed class TestGuest : StandartClient
{
    /// <summary>
    /// Entries stay in call order, so a test can check the sequence as well as the content.
    /// </summary>
    public List<string> Calls { get; } = new();

    public static TestGuest Make(string name = "Guest", Enums.EvelatorVisitorType kind = Enums.EvelatorVisitorType.Standart)
    {
        var root = new GameObject(name);
        TestGuest guest = root.AddComponent<TestGuest>();
        root.AddComponent<ClientParameters>().ClientType = kind;
        return guest;
    }

    public override void SetStatusGoOutWaitPlace() => Calls.Add("GoOutWaitPlace");

    public override void SetStatusGoOutElevator() => Calls.Add("GoOutElevator");

    public override void SetStatusPanic() => Calls.Add("Panic");

    public override void SetDizzy() => Calls.Add("Dizzy");

    /// <summary>
    /// The invariant culture keeps the text the same on every machine: 1.5 gives "Stun 1.5", not
    /// "Stun 1,5".
    /// </summary>
    public override void SetStatusStun(float stunTime) => Calls.Add("Stun " + stunTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>A worker that records being sent out of the car.</summary>
internal sealed class TestWorker : Worker
{
    public int GoOutElevatorCalls { get; private set; }

    public override void SetStatusGoOutElevator() => GoOutElevatorCalls++;
}

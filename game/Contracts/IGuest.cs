namespace Liftkeeper.Game.Contracts;

/// <summary>A guest as the car and the floors see it: the reactions to a floor's panic and to the car's frights and blows.</summary>
public interface IGuest : IVisitor
{
    /// <summary>The brain slug riding on the guest's head, or null.</summary>
    IVisitor? SlimeCell { get; }

    /// <summary>The guest may be a brain slug's host (only the plain and the VIP guests may).</summary>
    bool CanCarryBrainSlug { get; }

    void SetStatusPanic();

    void UnsetStatusPanic();

    void SetStatusScaredOnFloor();

    void SetStatusScaredInElevator();

    void SetDizzy();

    /// <summary>A positive time replaces the guest's own stun time; a negative one keeps it.</summary>
    void SetStatusStun(float stunTimer);
}

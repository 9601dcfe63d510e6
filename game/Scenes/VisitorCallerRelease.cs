using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game;

/// <summary>Sits on the spawner's object: when the spawner's scene goes, the cars' special calls stop reaching it.</summary>
public sealed class VisitorCallerRelease : Behaviour
{
    public IVisitorCaller? Caller { get; set; }

    protected override void OnDestroy()
    {
        if (Caller is not null && ReferenceEquals(ElevatorSeams.VisitorCaller, Caller))
            ElevatorSeams.VisitorCaller = null;
    }
}

using Liftkeeper.Engine;

namespace Liftkeeper.Game.Elevator;

/// <summary>The smoke that fills the criminal car.</summary>
public interface IElevatorSmokeEffect
{
    void SetFart(bool hasFourthPlace);

    void FartStart(Transform fartTransform);

    void SetSmogEnd();
}

namespace Liftkeeper.Game.Visitors;

/// <summary>A guest: the moods floors and the car can put it in.</summary>
public abstract class Client : Visitor
{
    public virtual void SetStatusPanic()
    {
    }

    public virtual void UnsetStatusPanic()
    {
    }

    public virtual void SetStatusScaredOnFloor()
    {
    }

    public virtual void SetStatusScaredInElevator()
    {
    }

    public virtual void SetDizzy()
    {
    }

    public virtual void SetStatusStun(float stunTime)
    {
    }
}

namespace Liftkeeper.Game;

/// <summary>Something that grants its goods once they are paid for.</summary>
public interface BuyWindow
{
    void Buyed();
}

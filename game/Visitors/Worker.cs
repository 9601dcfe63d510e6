namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A visitor without patience whose job counts as a delivered worker. The fixers, the superhero and the
/// floor-waiting workers derive from it; here it is the visitor's road with a worker's bubble colours.
/// </summary>
public class Worker : Visitor
{
    public override void UpdateImageColors(int colourNumber, bool isWorker) => base.UpdateImageColors(colourNumber, true);
}

/*
 * Tests placed in this xUnit collection never run in parallel with other collections.
 */
namespace Liftkeeper.Engine.Tests.Tweening;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TweeningCollection
{
    public const string Name = "Tweening";
}

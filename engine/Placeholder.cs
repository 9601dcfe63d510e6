/*
 * Declares one empty static class, with no state or behaviour.
 */
namespace Liftkeeper.Engine;

internal static class EngineAssemblyMarker
{
}

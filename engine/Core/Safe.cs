/*
 * Wraps a delegate call in a catch-all that hands the exception to Log.Exception with the target
 * or context object, then returns normally, so the caller gets no sign of the failure.
 */
namespace Liftkeeper.Engine;

/// <summary>Runs engine-made calls so that one component's exception is logged and the frame goes on.</summary>
internal static class Safe
{
    public static void Call<T>(T target, Action<T> action) where T : EngineObject
    {
        try
        {
            action(target);
        }
        catch (Exception e)
        {
            Log.Exception(e, target);
        }
    }

    /// <summary>
    /// The argument travels beside the target, so a lambda needs no captured variable.
    /// </summary>
    public static void Call<T, TArg>(T target, TArg arg, Action<T, TArg> action) where T : EngineObject
    {
        try
        {
            action(target, arg);
        }
        catch (Exception e)
        {
            Log.Exception(e, target);
        }
    }

    public static void Call(Action action, EngineObject? context = null)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, context);
        }
    }
}

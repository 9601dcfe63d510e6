namespace Liftkeeper.Engine;

/// <summary>
/// A scene load in progress. Progress rises to 0.9 while loading; with <see cref="AllowSceneActivation"/>
/// the scene is built at the end of a later frame and the operation is done (progress 1).
/// </summary>
public sealed class AsyncOperation : CustomYieldInstruction
{
    internal AsyncOperation(SceneBuilder builder, int buildIndex, LoadSceneMode mode)
    {
        Builder = builder;
        BuildIndex = buildIndex;
        Mode = mode;
    }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? Completed;

    public override bool KeepWaiting => !IsDone;

    internal SceneBuilder Builder { get; }

    internal int BuildIndex { get; }

    internal LoadSceneMode Mode { get; }

    internal int FramesLoading { get; set; }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

public enum LoadSceneMode
{
    Single,
    Additive,
}

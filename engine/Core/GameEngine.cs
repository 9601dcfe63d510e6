namespace Liftkeeper.Engine;

/// <summary>
/// The running engine: clocks, input, scenes, behaviours, coroutines, tweens, drawing and the store.
/// One engine is current at a time (<see cref="Current"/>); game code reaches it through the static facades.
/// Everything registered while it runs (<see cref="EngineScoped{T}"/>) is forgotten when it is disposed.
/// <para>A frame (<see cref="RunFrame"/>) runs: input, interface input, pending starts, fixed steps (each followed
/// by fixed-step routines), pending starts, update, routines, tweens, late update, end-of-frame routines and
/// modules, scene loads, deferred destruction, the store's commit, drawing.</para>
/// </summary>
public sealed class GameEngine : IDisposable
{
    /// <summary>The frame length used by headless stepping: the window loop's 60 frames per second.</summary>
    public const float HeadlessFrameTime = 1f / 60f;

    private const int MaxFixedStepsPerFrame = 20;

    private static GameEngine? current;

    private readonly List<IEngineModule> modules = new();
    private readonly List<IEngineModule> drawOrder = new();
    private bool focused = true;
    private bool paused;
    private bool disposed;

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        current?.Dispose();
        current = this;
        Options = options;
        Platform = options.Platform;
        Draw = options.Platform?.Draw ?? options.DrawBackend ?? new RecordingDrawBackend();
        Store = options.Store ?? new MemoryKeyValueStore();
        Random = new RandomSource(options.Seed);
        Time = new TimeState();
        Input = new InputState();
        Coroutines = new CoroutineScheduler(Time);
        Behaviours = new BehaviourRegistry();
        Construction = new ConstructionScope();
        Destruction = new Destruction();
        Renderers = new RenderList();
        Scenes = new SceneManager(this);
        Tweens = new TweenManager();
    }

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool HasCurrent => current is not null;

    /// <summary>The running engine, or null.</summary>
    internal static GameEngine? Running => current;

    public EngineOptions Options { get; }

    public IPlatform? Platform { get; }

    public IDrawBackend Draw { get; }

    public IKeyValueStore Store { get; }

    public RandomSource Random { get; }

    public TimeState Time { get; }

    public InputState Input { get; }

    public CoroutineScheduler Coroutines { get; }

    public TweenManager Tweens { get; }

    public SceneManager Scenes { get; }

    public RenderList Renderers { get; }

    public bool IsFocused => focused;

    public bool IsPaused => paused;

    public bool QuitRequested { get; private set; }

    internal EngineScope Scope { get; } = new();

    internal BehaviourRegistry Behaviours { get; }

    internal ConstructionScope Construction { get; }

    internal Destruction Destruction { get; }

    /// <summary>Raised after every frame was drawn; test drivers and tools hook here.</summary>
    public event Action? FrameEnded;

    public void AddModule(IEngineModule module)
    {
        modules.Add(module);
        drawOrder.Add(module);
        drawOrder.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
    }

    public T? GetModule<T>() where T : class, IEngineModule
    {
        foreach (IEngineModule m in modules)
        {
            if (m is T match)
                return match;
        }

        return null;
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public void RunFrame(float deltaSeconds)
    {
        Time.BeginFrame(deltaSeconds);

        if (Platform is not null)
        {
            Platform.PollInput(Input);
            UpdateFocusAndPause(Platform.IsFocused, Platform.IsMinimised);
        }

        Input.BeginFrame();
        foreach (IEngineModule m in modules)
            m.OnInput(this);

        Behaviours.RunPendingStarts();
        RunFixedSteps();
        Behaviours.RunPendingStarts();

        Behaviours.RunUpdates();
        Coroutines.RunFrame();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        Behaviours.RunLateUpdates();

        Coroutines.RunEndOfFrame();
        foreach (IEngineModule m in modules)
            m.OnEndOfFrame(this);

        Scenes.ProcessPending();
        Destruction.Flush(Time.CurrentTime);

        if (Store.IsDirty)
            SaveStore();

        if (!Options.SkipDrawing)
            DrawFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Runs <paramref name="frames"/> headless frames of 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(HeadlessFrameTime);
    }

    /// <summary>Runs headless frames of 1/60 s until <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / HeadlessFrameTime - 1e-4f);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="maxFrames"/> ran; true if it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            RunFrame(HeadlessFrameTime);
        }

        return condition();
    }

    /// <summary>The window loop: frames until the window closes or the game quits.</summary>
    public void Run()
    {
        if (Platform is null)
            throw new InvalidOperationException("Run needs a window; headless code calls Step.");
        while (!Platform.CloseRequested && !QuitRequested)
            RunFrame(Platform.WaitForNextFrame());
        SendQuit();
    }

    /// <summary>Asks the window loop to end after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every enabled behaviour that the application is pausing or resuming, and commits the store on pause.</summary>
    public void SendApplicationPause(bool pause)
    {
        if (paused == pause)
            return;
        paused = pause;
        Behaviours.Broadcast(pause ? static b => b.InvokeApplicationPause(true) : static b => b.InvokeApplicationPause(false));
        if (pause)
            SaveStore();
    }

    public void SendApplicationFocus(bool focus)
    {
        if (focused == focus)
            return;
        focused = focus;
        if (!focus)
            Input.ReleaseAll();
        Behaviours.Broadcast(focus ? static b => b.InvokeApplicationFocus(true) : static b => b.InvokeApplicationFocus(false));
    }

    public void SendQuit()
    {
        Behaviours.Broadcast(static b => b.InvokeApplicationQuit());
        SaveStore();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        try
        {
            SaveStore();
        }
        finally
        {
            // Modules that hold devices (audio) close before the window they may depend on.
            foreach (IEngineModule module in modules)
            {
                if (module is IDisposable disposable)
                    Safe.Call(disposable.Dispose);
            }

            Store.Dispose();
            Platform?.Dispose();
            if (current == this)
                current = null;
        }
    }

    private void SaveStore()
    {
        try
        {
            Store.Save();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void UpdateFocusAndPause(bool isFocused, bool isMinimised)
    {
        SendApplicationFocus(isFocused);
        SendApplicationPause(isMinimised);
    }

    private void RunFixedSteps()
    {
        float step = Time.FixedDeltaTime;
        if (step <= 0f)
            return;
        Time.FixedAccumulator += Time.DeltaTime;
        int steps = 0;
        while (Time.FixedAccumulator >= step && steps < MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator -= step;
            steps++;
            Time.InFixedTimeStep = true;
            Time.AdvanceFixed();
            try
            {
                Behaviours.RunFixedUpdates();
                Coroutines.RunFixed();
            }
            finally
            {
                Time.InFixedTimeStep = false;
            }
        }

        if (steps == MaxFixedStepsPerFrame)
            Time.FixedAccumulator = MathF.Min(Time.FixedAccumulator, step);
    }

    private void DrawFrame()
    {
        Camera? camera = Camera.Main;
        Draw.BeginFrame(camera?.BackgroundColor ?? Color.Black);
        if (camera is not null)
            Renderers.DrawAll(Draw, camera);
        foreach (IEngineModule m in drawOrder)
            m.OnDraw(this, Draw);
        Draw.EndFrame();
    }
}

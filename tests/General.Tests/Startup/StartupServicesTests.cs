/*
 * Tests how registered services are created at engine start, and how their failures are shown.
 * CreateAll goes through the registry in order, adopts a live instance or creates one, and
 * initialises it in the same call; launches follow a frame later. The test services report to
 * StartupProbe as call@frame, so its list shows order and timing together. Exceptions are gathered
 * and shown in a single GUILogs window, which is also tested for drawing, tapping and text
 * wrapping.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Module.General.Tests.Startup;

public sealed class StartupServicesTests : EngineFixture
{
    public StartupServicesTests()
    {
        // Keeps the registry to what each test adds itself, so exact call lists and instance
        // counts can be asserted.
        SelfInstancingRegistry.Isolate();
    }

    /// <summary>
    /// Searches anew on each read, so it turns null once the window is destroyed.
    /// </summary>
    private static GUILogs? Window => GameObject.FindObjectOfType<GUILogs>();

    [Fact]
    public void Services_initialise_in_registered_order_at_once_and_launch_one_frame_later()
    {
        // Registered in reverse on purpose: the number decides the order, not the sequence of the
        // calls.
        SelfInstancingRegistry.Register<SecondService>(2);
        SelfInstancingRegistry.Register<FirstService>(1);

        StartupServices.CreateAll(Engine);

        Assert.Equal(new[] { "FirstService.Initialize@0", "SecondService.Initialize@0" }, StartupProbe.Calls);
        Engine.Step(2);
        // Skips the two Initialize entries checked above. Both launches fall in frame 1, though
        // two frames have run.
        Assert.Equal(new[] { "FirstService.OnLaunch@1", "SecondService.OnLaunch@1" }, StartupProbe.Calls.Skip(2));
        // Looking for a live FirstService must not adopt the SecondService that derives from it.
        Assert.Equal(2, GameObject.FindObjectsOfType<FirstService>().Length);
        Assert.NotNull(GameObject.Find("FirstService"));
        Assert.Null(Window);
    }

    [Fact]
    public void Failing_services_are_collected_into_one_window_and_the_others_still_start()
    {
        SelfInstancingRegistry.Register<FailingServiceA>(1);
        // The working service sits between two failing ones, which shows that a failure stops
        // neither the services after it nor the launch.
        SelfInstancingRegistry.Register<FirstService>(2);
        SelfInstancingRegistry.Register<FailingServiceB>(3);

        StartupServices.CreateAll(Engine);
        Engine.Step();

        Assert.Contains("FirstService.OnLaunch@1", StartupProbe.Calls);
        GUILogs window = Assert.Single(GameObject.FindObjectsOfType<GUILogs>());
        Assert.Equal(SelfInstancingMono.LogsOutputName, window.Name);
        // The window holds the collected list itself, not a copy.
        Assert.Same(SelfInstancingMono.PreloadLogs, window.Messages);
        Assert.Collection(window.Messages!,
            m => Assert.StartsWith("System.InvalidOperationException: A failed", m),
            m => Assert.StartsWith("System.InvalidOperationException: B failed", m));
        // Each message is followed by a blank line in the copied text, the last one included.
        Assert.Equal(window.Messages![0] + "\n\n" + window.Messages[1] + "\n\n", window.CopyAllText());
        Assert.Equal(window.GameObject.Scene, Engine.Scenes.PersistentScene);
    }

    [Fact]
    public void The_window_draws_its_buttons_copies_and_closes_on_taps()
    {
        SelfInstancingRegistry.Register<FailingServiceA>(1);
        StartupServices.CreateAll(Engine);
        // The window's text reaches the recording backend only when a frame is drawn, so a step
        // must come before the checks.
        Engine.Step();
        var draw = (RecordingDrawBackend)Engine.Draw;
        Assert.Contains(GUILogs.CopyButtonText, draw.Texts());
        Assert.Contains(draw.Texts(), t => t.StartsWith("System.InvalidOperationException", StringComparison.Ordinal));
        // Kept in a local because the Window property returns null after closing, while IsAlive
        // still has to be read.
        GUILogs window = Window!;

        Tap(GuiLogsOverlay.CopyButtonRect(window).Center);
        Assert.Equal(window.CopyAllText(), DeviceServices.Clipboard.GetText());

        Tap(GuiLogsOverlay.CloseButtonRect(window).Center);
        Assert.False(window.IsAlive);
        Assert.Null(Window);
        Assert.DoesNotContain(GUILogs.CopyButtonText, draw.Texts());
    }

    [Fact]
    public void An_opting_out_class_is_created_and_destroyed_without_calls()
    {
        SelfInstancingRegistry.Register<OptOutService>(1);

        StartupServices.CreateAll(Engine);
        Engine.Step(2);

        Assert.Empty(StartupProbe.Calls);
        // Inactive objects are searched too, so a merely deactivated leftover would fail the test.
        Assert.Null(GameObject.FindObjectOfType<OptOutService>(includeInactive: true));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_live_instance_is_adopted_even_when_its_class_opts_out()
    {
        SelfInstancingRegistry.Register<OptOutService>(1);
        // Placed before CreateAll, so the service is found and used. Opting out only concerns
        // instances that startup would create.
        OptOutService placed = new GameObject("Placed").AddComponent<OptOutService>();

        StartupServices.CreateAll(Engine);
        Engine.Step();

        Assert.Equal(new[] { "OptOut.Initialize@0", "OptOut.OnLaunch@1" }, StartupProbe.Calls);
        Assert.Same(placed, Assert.Single(GameObject.FindObjectsOfType<OptOutService>()));
    }

    [Fact]
    public void A_template_class_uses_its_registered_template_or_else_a_plain_object()
    {
        SelfInstancingRegistry.Register<TemplatedService>(1);
        Assert.Null(SelfInstancingMono.CreateSelfInstance(typeof(TemplatedService))!.Prefab);
        Assert.Equal("TemplatedService", GameObject.FindObjectOfType<TemplatedService>()!.Name);
        // Removes the plain instance at once; otherwise CreateAll would adopt it and never use the
        // template.
        EngineObject.DestroyImmediate(GameObject.FindObjectOfType<TemplatedService>()!.GameObject);

        Prefab template = PrefabRegistry.Register("Tests/Startup/TemplatedService", root =>
        {
            root.AddComponent<TemplatedService>();
            _ = new GameObject("Child", root.Transform);
        });
        // Templates are looked up by the full class name, and the entry must exist before
        // CreateAll runs.
        SelfInstancingPrefabs.Instance.Set(typeof(TemplatedService).FullName!, template);

        StartupServices.CreateAll(Engine);

        TemplatedService service = Assert.Single(GameObject.FindObjectsOfType<TemplatedService>());
        Assert.Equal("TemplatedService", service.Name);
        // The child object in the template is what makes the service count as not empty.
        Assert.False(service.IsEmptyObject);
        Assert.Same(template, service.Prefab);
    }

    [Fact]
    public void A_second_singleton_logs_its_full_name_destroys_itself_and_never_launches()
    {
        SingletonService first = new GameObject("First").AddComponent<SingletonService>();
        first.Initialize();
        SingletonService second = new GameObject("Second").AddComponent<SingletonService>();
        second.Initialize();
        // Started by hand because CreateAll is not involved; after two frames the duplicate must
        // still not have launched.
        second.StartCoroutine(second.DeferredLaunch());
        Engine.Step(2);

        Assert.Same(first, SingletonService.Instance);
        Assert.False(second.IsAlive);
        Assert.Equal("Singleton Module.General.Tests.Startup.SingletonService already exists!", Assert.Single(Errors));
        Assert.Empty(StartupProbe.Calls);
        Assert.Equal(Engine.Scenes.PersistentScene, first.GameObject.Scene);
    }

    [Fact]
    public void A_destroyed_singleton_counts_as_absent()
    {
        SingletonService first = new GameObject("First").AddComponent<SingletonService>();
        first.Initialize();
        // Immediate destruction leaves a reference to a dead object. It has to count as no
        // instance, or the next service would be rejected as a duplicate.
        EngineObject.DestroyImmediate(first.GameObject);
        SingletonService next = new GameObject("Next").AddComponent<SingletonService>();

        next.Initialize();

        Assert.Same(next, SingletonService.Instance);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Orientation matters: swapping 1080 and 1920 changes the size from 39 to 37. Scaling 1920 x
    /// 1080 down to 1280 x 720 shrinks the font to 25 but keeps the line length nearly equal, 102
    /// against 101. The length is computed from the size checked just before.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 39, 54)]
    [InlineData(1920, 1080, 37, 102)]
    [InlineData(1280, 720, 25, 101)]
    public void Window_font_size_and_line_length_follow_the_screen(int width, int height, int size, int maxLength)
    {
        Assert.Equal(size, GUILogs.ComputeFontSize(width, height));
        Assert.Equal(maxLength, GUILogs.ComputeMaxLength(width, size));
    }

    /// <summary>
    /// A break is a space plus a newline. In the first row the lines hold 4, 5 and 1 characters, so
    /// lines after an inserted break can be one longer. An existing newline restarts the count and
    /// is itself counted, so in the second row the break comes after "cde". Text of exactly the
    /// maximum length stays whole.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 4, "abcd \nefghi \nj")]
    [InlineData("ab\ncdefgh", 4, "ab\ncde \nfgh")]
    [InlineData("abcd", 4, "abcd")]
    public void Long_messages_wrap_every_max_length_characters(string message, int maxLength, string expected)
        => Assert.Equal(expected, GUILogs.Wrap(message, maxLength));

    /// <summary>
    /// Simulates one tap at a point given in drawing coordinates, which are converted to the
    /// pointer's screen coordinates first. Press and release each get their own frame; set within
    /// one frame, the press would be overwritten before the engine saw it.
    /// </summary>
    private void Tap(Vector2 drawPoint)
    {
        Vector2 screenPoint = Screen.ToDrawSpace(drawPoint);
        Engine.Input.SetPointer(screenPoint, true);
        Engine.Step();
        Engine.Input.SetPointer(screenPoint, false);
        Engine.Step();
    }
}

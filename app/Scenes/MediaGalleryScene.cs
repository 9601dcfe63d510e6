/*
 * Sets up a scene that runs by itself once built, driven by two independent loops. The figure's
 * loop hangs on its animation's Complete event, which starts the next animation and, after a full
 * round, changes the skin and fires the confetti. The panel's loop is a ring of three animator
 * states whose clip events play sounds, switch mixer snapshots and change the language. Both loops
 * play their effects through one shared "Sounds" source, while the music has its own source. The
 * language is global, so a change made by the panel concerns every localized label.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.App;

/// <summary>
/// A look at the media side of the engine: a figure going through its animations and skins, a panel run
/// by an animator (whose events play sounds, move the mixer between snapshots and switch the language),
/// particles, and music through the mixer's Music group.
/// </summary>
public sealed class MediaGalleryScene : SceneBuilder
{
    /// <summary>The skins the figure wears in turn, named on the skin label.</summary>
    public static readonly IReadOnlyList<string> Skins = new[] { SkeletonData.DefaultSkinName, "blue", "floor_boy_vip_angel", "floor_boy_vip_devil" };

    // Wide enough, with the caption's size, for the caption in every language, and narrow enough to pulse on screen.
    private static readonly Vector2 PanelSize = new(2.5f, 1.6f);

    public override string Name => "media-gallery";

    public override void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Color.FromHex("#1B2233");

        // Created first, because both speakers look up their groups in it. The group names must
        // exist in the standard mixer, as the lookups are not checked for null.
        AudioMixer mixer = AudioMixer.CreateStandard();
        AudioSource music = Speaker("Music", mixer.FindGroup("Music")!);
        music.Clip = SoundLibrary.Get(SoundLibrary.MenuLoop);
        music.Loop = true;
        music.Volume = 0.6f;
        music.PlayOnAwake = true;
        // Apart from the music, so that the effects go through the mixer's Sound group and not the
        // Music group.
        AudioSource sounds = Speaker("Sounds", mixer.FindGroup("Sound")!);

        Label("Title", new Vector3(0f, 4.2f, 0f), 0.45f, "gallery_title");
        Label("Hint", new Vector3(0f, -4.5f, 0f), 0.2f, "gallery_language_hint");

        var floor = new GameObject("Floor").AddComponent<SpriteRenderer>();
        floor.Size = new Vector2(5.4f, 0.15f);
        floor.Color = Color.FromHex("#3C4A66");
        floor.Transform.Position = new Vector3(0f, -0.6f, 0f);

        // The two labels and the confetti are made before the figure, whose callback captures
        // them. Their first arguments, "idle" and Skins[0], match the animation and the skin index
        // the figure starts with.
        Localize figureLabel = Label("Figure label", new Vector3(-1.2f, -1.1f, 0f), 0.25f, "gallery_figure", "idle");
        Localize skinLabel = Label("Skin label", new Vector3(-1.2f, -1.45f, 0f), 0.2f, "gallery_skin", Skins[0]);
        ParticleSystem confetti = Confetti(new Vector3(-1.2f, 1.8f, 0f));
        BuildFigure(new Vector3(-1.2f, -0.55f, 0f), figureLabel, skinLabel, confetti, sounds);

        BuildPanel(new Vector3(1.3f, 1.2f, 0f), mixer, sounds);
        Fountain(new Vector3(1.5f, -3.2f, 0f));
        Label("Particles label", new Vector3(1.5f, -3.6f, 0f), 0.22f, "gallery_particles");
    }

    private static AudioSource Speaker(string name, AudioMixerGroup group)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.OutputAudioMixerGroup = group;
        return source;
    }

    private static Localize Label(string name, Vector3 position, float size, string term, params object?[] args)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var text = go.AddComponent<TextRenderer>();
        text.FontSize = size;
        text.SortingOrder = 10;
        Localize localize = go.AddComponent<Localize>();
        // The arguments are in place before the term that uses them. Callers keep the returned
        // Localize to replace the arguments later; a label without any gets an empty array.
        localize.FormatArguments = args;
        localize.Term = term;
        return localize;
    }

    /// <summary>Each animation plays once, then the next; after the last the skin changes and the figure turns round.</summary>
    private static void BuildFigure(Vector3 position, Localize figureLabel, Localize skinLabel, ParticleSystem confetti, AudioSource sounds)
    {
        var go = new GameObject("Figure");
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(2.4f, 2.4f, 1f);
        var figure = go.AddComponent<SkeletonAnimation>();
        figure.SkeletonData = FigureLibrary.Bellboy();
        figure.StartingAnimation = "idle";
        figure.StartingLoop = false;
        figure.SortingOrder = 5;
        // Comes after the starting values, which it is to use, and before AnimationState is
        // subscribed to below.
        figure.Initialize();

        // Both counters are captured by the callback and live on after this method returns.
        // Animation 0 stands for the "idle" started above, so the first completion moves on to
        // entry 1.
        int animation = 0, skin = 0;
        figure.AnimationState.Complete += _ =>
        {
            // The remainder wraps the index: with 8 animations, 7 goes to (7 + 1) % 8 = 0.
            // Reaching 0 means a full round is done, and only then does the skin change.
            animation = (animation + 1) % FigureLibrary.HumanoidAnimations.Count;
            if (animation == 0)
            {
                skin = (skin + 1) % Skins.Count;
                figure.Skeleton.SetSkin(Skins[skin]);
                // Flipping the sign mirrors the figure and keeps its size. With four skins a full
                // round makes four flips, so each skin faces the same way every time it comes
                // back.
                figure.Skeleton.ScaleX = -figure.Skeleton.ScaleX;
                skinLabel.FormatArguments = new object?[] { Skins[skin] };
                confetti.Play();
                sounds.PlayOneShot(SoundLibrary.Get(SoundLibrary.Sparkle)!);
            }

            string name = FigureLibrary.HumanoidAnimations[animation].Name;
            // Not looped, like the starting animation: the end of each one raises Complete, which
            // brings control back here and keeps the chain going.
            figure.AnimationState.SetAnimation(0, name, false);
            figureLabel.FormatArguments = new object?[] { name };
            // The click is played as the animation starts, not at the moment of the tap.
            if (name == "tap_button")
                sounds.PlayOneShot(SoundLibrary.Get(SoundLibrary.Click)!);
        };
    }

    /// <summary>The panel slides in, pulses twice, slides out and comes back; its clip events drive sound, mixer and language.</summary>
    private static void BuildPanel(Vector3 home, AudioMixer mixer, AudioSource sounds)
    {
        var go = new GameObject("Panel");
        go.Transform.Position = home;
        var background = go.AddComponent<SpriteRenderer>();
        // The yellow bar runs from 0.06 to 0.06 + 0.88 = 0.94 of the width, so its side margins
        // are equal.
        background.Sprite = new ShapeSprite("panel", PanelSize)
            .RoundedRect(new Rect(0f, 0f, 1f, 1f), 0.15f, Color.White)
            .RoundedRect(new Rect(0.06f, 0.1f, 0.88f, 0.25f), 0.3f, Color.FromHex("#F4D03F"));
        background.Size = PanelSize;
        background.Color = Color.FromHex("#5DADE2");

        // A child of the panel, so it slides and pulses with it without curves of its own.
        var caption = new GameObject("Panel caption", go.Transform);
        caption.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        var text = caption.AddComponent<TextRenderer>();
        text.FontSize = 0.17f;
        text.Color = Color.FromHex("#1B2233");
        text.SortingOrder = 1;
        caption.AddComponent<Localize>().Term = "gallery_panel";

        // Background and caption are separate renderers, so each needs its own target and the
        // clips fade both with the same times.
        var colour = new SpriteRendererColorTarget(background);
        var captionColour = new TextRendererColorTarget(text);
        // The panel starts and ends 3.5 units right of home, here at x = 1.3 + 3.5 = 4.8. It has
        // no parent, so this world position also serves as the local position in the clips.
        Vector3 outside = home + new Vector3(3.5f, 0f, 0f);
        var animator = go.AddComponent<Animator>();
        // The states form a ring, Enter, Pulse, Leave and Enter again. Each clip begins with the
        // position and alpha the one before it ended with, so change neighbouring clips together
        // or the panel will jump.
        animator.AddState("Enter", new AnimatorClip("enter", 0.6f)
                .LocalPosition(go.Transform, (0f, outside), (0.6f, home))
                .Alpha(colour, (0f, 0f), (0.6f, 1f))
                .Alpha(captionColour, (0f, 0f), (0.6f, 1f))
                .Event(0.6f, "Arrived"))
            .AddExitTransition("Pulse", 1f);
        // The exit value counts rounds of the clip: two rounds of 1.2 seconds make 2.4 seconds,
        // with a "Beat" at the largest size in each. The clip must loop to reach the second round,
        // and it starts and ends at normal scale so that the repeat does not show.
        animator.AddState("Pulse", new AnimatorClip("pulse", 1.2f, loop: true)
                .LocalScale(go.Transform, (0f, Vector3.One), (0.6f, new Vector3(1.08f, 1.08f, 1f)), (1.2f, Vector3.One))
                .Event(0.6f, "Beat"))
            .AddExitTransition("Leave", 2f);
        animator.AddState("Leave", new AnimatorClip("leave", 0.6f)
                .LocalPosition(go.Transform, (0f, home), (0.6f, outside))
                .Alpha(colour, (0f, 1f), (0.6f, 0f))
                .Alpha(captionColour, (0f, 1f), (0.6f, 0f))
                .Event(0f, "Leaving")
                .Event(0.6f, "Gone"))
            .AddExitTransition("Enter", 1f);

        // Event names are matched as text, so they must stay the same as in the clips above.
        // "Arrived" undoes the snapshot change made by "Leaving": that one begins as the panel
        // leaves and takes 0.8 seconds, while the next arrival is 0.6 + 0.6 = 1.2 seconds away, so
        // it has time to finish.
        animator.Subscribe("Arrived", () =>
        {
            sounds.PlayOneShot(SoundLibrary.Get(SoundLibrary.ArrivalChime)!);
            mixer.FindSnapshot("Default")!.TransitionTo(0.8f);
        });
        animator.Subscribe("Beat", () => sounds.PlayOneShot(SoundLibrary.Get(SoundLibrary.Delivered)!, 0.7f));
        animator.Subscribe("Leaving", () =>
        {
            sounds.PlayOneShot(SoundLibrary.Get(SoundLibrary.Lost)!, 0.8f);
            mixer.FindSnapshot("Paused")!.TransitionTo(0.8f);
        });
        // Sent when the panel has faded to nothing, so its caption changes language out of sight.
        animator.Subscribe("Gone", NextLanguage);
    }

    /// <summary>
    /// Steps to the language after the current one and wraps from the last to the first. If the
    /// current language is not in the list, index stays 0 and the second entry is chosen. The list
    /// must not be empty, since its count is the divisor.
    /// </summary>
    private static void NextLanguage()
    {
        IReadOnlyList<string> languages = LocalizationManager.GetAllLanguages();
        int index = 0;
        for (int i = 0; i < languages.Count; i++)
        {
            if (languages[i] == LocalizationManager.CurrentLanguage)
                index = i;
        }

        LocalizationManager.CurrentLanguage = languages[(index + 1) % languages.Count];
    }

    /// <summary>
    /// A single burst of 40 stars, not looped; the system is returned so that the figure can play
    /// it again at each skin change. The end colour has alpha 0, so the pieces fade out instead of
    /// vanishing.
    /// </summary>
    private static ParticleSystem Confetti(Vector3 position)
    {
        var go = new GameObject("Confetti");
        go.Transform.Position = position;
        var confetti = go.AddComponent<ParticleSystem>();
        confetti.Looping = false;
        confetti.Duration = 0.2f;
        confetti.Bursts.Add(new ParticleBurst(0f, 40));
        confetti.StartLifetime = new ValueRange(0.8f, 1.4f);
        confetti.StartSpeed = new ValueRange(1.5f, 3.5f);
        confetti.StartSize = new ValueRange(0.08f, 0.16f);
        confetti.Spread = 120f;
        confetti.Gravity = new Vector2(0f, -4f);
        confetti.StartColor = Color.FromHex("#F4D03F");
        confetti.EndColor = Color.FromHex("#E74C3C").WithAlpha(0f);
        confetti.Shape = ParticleShape.Star;
        confetti.SortingOrder = 20;
        return confetti;
    }

    private static void Fountain(Vector3 position)
    {
        var go = new GameObject("Fountain");
        go.Transform.Position = position;
        var fountain = go.AddComponent<ParticleSystem>();
        // Room to spare: 40 a second living at most 1.6 seconds is about 64 at once, plus the
        // opening burst of 10. Raise this together with the rate or the lifetime.
        fountain.MaxParticles = 200;
        // Nothing keeps a reference to the fountain, so it has to start by itself.
        fountain.PlayOnAwake = true;
        fountain.EmissionRate = 40f;
        fountain.Bursts.Add(new ParticleBurst(0f, 10));
        fountain.StartLifetime = new ValueRange(1f, 1.6f);
        fountain.StartSpeed = new ValueRange(2.5f, 3.5f);
        fountain.StartSize = new ValueRange(0.1f, 0.2f);
        fountain.Spread = 25f;
        fountain.Gravity = new Vector2(0f, -3.5f);
        fountain.StartColor = Color.FromHex("#85C1E9");
        fountain.EndColor = Color.FromHex("#FFFFFF").WithAlpha(0f);
        fountain.EndSizeFactor = 0.3f;
    }
}

using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A burst water pipe: the jets grow from nothing to their full height at <see cref="ScaleSpeed"/> per second,
/// and on leaving shrink twice as fast; the visual is free once they are gone.
/// </summary>
public sealed class WaterplumbEffectVisual : FloorEventVisual
{
    private Phase phase;
    private float realScale = 1f;
    private float height;
    private float jetWidth = 1f;

    private enum Phase
    {
        None,
        Grow,
        Shrink,
    }

    /// <summary>The whole water effect, shown while the pipe is burst.</summary>
    public GameObject? Waterplumb { get; set; }

    /// <summary>The jets; their template height is their full height.</summary>
    public Transform[] Waters { get; set; } = Array.Empty<Transform>();

    public float ScaleSpeed { get; set; } = 0.5f;

    public bool IsGrowing => phase == Phase.Grow;

    public override void Initialize()
    {
        base.Initialize();
        phase = Phase.None;
        Hide();
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        Waterplumb?.SetActive(true);
        jetWidth = Waters.Length > 0 ? Waters[0].LocalScale.X : 1f;
        height = 0f;
        foreach (Transform jet in Waters)
        {
            jet.GameObject.SetActive(true);
            SetScale(jet, jetWidth, 0f);
        }

        phase = Phase.Grow;
    }

    public override void DeactivateVisual()
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        base.DeactivateVisual();
        jetWidth = Waters.Length > 0 ? Waters[0].LocalScale.X : 1f;
        height = realScale;
        phase = Phase.Shrink;
    }

    protected override void Awake()
    {
        if (Waters.Length > 0)
            realScale = Waters[0].LocalScale.Y;
    }

    protected override void Update()
    {
        switch (phase)
        {
            case Phase.Grow:
                height = MathF.Min(height + ScaleSpeed * Time.DeltaTime, realScale);
                SetJets(height);
                if (height >= realScale)
                    phase = Phase.None;
                break;
            case Phase.Shrink:
                if (height <= 0f)
                {
                    phase = Phase.None;
                    Hide();
                    isActive = false;
                    break;
                }

                height = Math.Clamp(height - ScaleSpeed * 2f * Time.DeltaTime, 0f, 1f);
                SetJets(height);
                break;
        }
    }

    // The jets get their full height back for the next burst and go out of sight with the effect.
    private void Hide()
    {
        foreach (Transform jet in Waters)
        {
            SetScale(jet, jetWidth, realScale);
            jet.GameObject.SetActive(false);
        }

        Waterplumb?.SetActive(false);
    }

    private void SetJets(float jetHeight)
    {
        foreach (Transform jet in Waters)
            SetScale(jet, jetWidth, jetHeight);
    }
}

using System.Numerics;
using Liftkeeper.Engine;
using N = Liftkeeper.Game.Art.VisitorAnimationNames;

namespace Liftkeeper.Game.Art;

/// <summary>The gallery's ghostbuster fires his beam from his wand's tip while he works, as he does on a floor.</summary>
internal sealed class GalleryBeam : Behaviour
{
    // Shorter than on a floor, so the beam stays in his cell.
    private const float FullBeam = 0.3f;

    private SkeletonAnimation? figure;
    private Bone? tip;

    public GameObject? Laser { get; set; }

    protected override void Start()
    {
        figure = GetComponent<SkeletonAnimation>();
        tip = figure?.FindBone(VisitorBoneNames.LaserOrigin);
    }

    protected override void Update()
    {
        if (Laser is null || figure is not { IsValid: true } || tip is null)
            return;
        bool working = figure.AnimationState.GetCurrentName(0) == N.WorkGhostbusters;
        Laser.SetActive(working);
        if (!working)
            return;
        // The beam hangs under the figure, whose scale it shares; it points the way he faces.
        Vector2 at = tip.SkeletonPosition;
        Laser.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
        Laser.Transform.LocalScale = new Vector3(-FullBeam, FullBeam, 1f);
    }
}

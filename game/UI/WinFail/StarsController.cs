using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>Stars that fly out of the win panel from the controller's place to their own targets along one curve.</summary>
public sealed class StarsController : Behaviour
{
    private Coroutine? routine;

    public Image[] Stars { get; set; } = Array.Empty<Image>();

    /// <summary>Eases the flight over 0..1.</summary>
    public Func<float, float> MoveCurve { get; set; } = WindowEases.OutBack;

    /// <summary>Progress per second.</summary>
    public float StarsSpeed { get; set; } = 1.6f;

    /// <summary>Each star's target, local to the controller's parent.</summary>
    public Vector3[] EndCoordinates { get; set; } = Array.Empty<Vector3>();

    protected override void OnEnable()
    {
        foreach (Image star in Stars)
        {
            star.Transform.LocalPosition = Vector3.Zero;
            star.GameObject.SetActive(false);
        }
    }

    protected override void OnDisable() => routine = null;

    /// <summary>Every call starts a fresh flight from the controller.</summary>
    public void ActivateStarsFly()
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        if (routine is not null)
            StopCoroutine(routine);
        routine = StartCoroutine(Fly());
    }

    private IEnumerator Fly()
    {
        foreach (Image star in Stars)
        {
            star.Transform.LocalPosition = Vector3.Zero;
            star.GameObject.SetActive(true);
        }

        float progress = 0f;
        while (progress < 1f)
        {
            progress = Math.Clamp(progress + StarsSpeed * Time.DeltaTime, 0f, 1f);
            float along = MoveCurve(progress);
            for (int i = 0; i < Stars.Length && i < EndCoordinates.Length; i++)
                Stars[i].Transform.LocalPosition = Vector3.Lerp(Vector3.Zero, EndCoordinates[i], along);
            yield return null;
        }

        routine = null;
    }
}

/*
 * Builds the rich hotel's fire under a given root: a flame per entry of Flames and a smoke cloud
 * per entry of Smokes, each with its own looping motion. FireEventVisual receives the flames'
 * transforms and the clouds' objects. The smoke has order 12 and the flames 8, so the smoke covers
 * them.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The rich hotel's fire: three flickering flames along the red carpet, and the smoke that hides them as it is put out.</summary>
internal static class FireTemplate
{
    private static readonly (float X, float Size)[] Flames = { (1.3f, 0.85f), (1.92f, 1.05f), (2.55f, 0.8f) };
    private static readonly (float X, float Y)[] Smokes = { (1.3f, 0.9f), (1.95f, 1.25f), (2.6f, 0.95f) };

    public static void Build(GameObject root)
    {
        FireEventVisual visual = root.AddComponent<FireEventVisual>();
        var fires = new Transform[Flames.Length];
        for (int i = 0; i < Flames.Length; i++)
        {
            GameObject flame = Child(root, "Flame" + i, Flames[i].X, 0.05f);
            // Dividing by MaxFlameScale makes a flame scaled up to that value come out at its
            // listed Size. The second, at 1.05, is then 0.84 of the sketch's width and about 0.79
            // of its height.
            float size = Flames[i].Size / visual.MaxFlameScale;
            SpriteRenderer body = Sprite(flame, "Body", FloorEventSprites.Flame, 0f, 0f, new Vector2(0.5f, 0f), 8,
                new Vector2(FloorEventSprites.Flame.Width * size * 0.8f, FloorEventSprites.Flame.Height * size * 0.75f));
            // Neighbouring flames lean opposite ways: 4, -4, 4 degrees.
            float lean = i % 2 == 0 ? 4f : -4f;
            // The flicker is keyed on the body, leaving the scale of the parent flame free for the
            // visual. The lengths 0.36, 0.41 and 0.46 keep the flames out of step, and the last
            // key must move with the length.
            Loop(body.GameObject, "Flicker", 0.36f + i * 0.05f, clip => clip
                .LocalScale(body.Transform, (0f, new Vector3(1f, 1f, 1f)), (0.12f, new Vector3(1.07f, 0.92f, 1f)), (0.24f, new Vector3(0.95f, 1.06f, 1f)), (0.36f + i * 0.05f, new Vector3(1f, 1f, 1f)))
                .Rotation(body.Transform, (0f, 0f), (0.18f, lean), (0.36f + i * 0.05f, 0f)));
            fires[i] = flame.Transform;
        }

        var smokes = new GameObject[Smokes.Length];
        for (int i = 0; i < Smokes.Length; i++)
        {
            SpriteRenderer cloud = Sprite(root, "Smoke" + i, FloorEventSprites.Smoke, Smokes[i].X, Smokes[i].Y, new Vector2(0.5f, 0.5f), 12);
            // The position keys hold full local positions, so the cloud's own place is read first
            // and the rise is added to it.
            Vector3 at = cloud.Transform.LocalPosition;
            Loop(cloud.GameObject, "Rise", FireEventVisual.SMOKE_EFFECT, clip => clip
                .LocalPosition(cloud.Transform, (0f, at), (FireEventVisual.SMOKE_EFFECT, at + new Vector3(0.05f, 0.35f, 0f)))
                .LocalScale(cloud.Transform, (0f, new Vector3(0.7f, 0.7f, 1f)), (FireEventVisual.SMOKE_EFFECT, new Vector3(1.15f, 1.15f, 1f))));
            smokes[i] = cloud.GameObject;
        }

        visual.Fires = fires;
        visual.Smokes = smokes;
        AddSounds(root, visual, Enums.FloorActionStatus.RichFire);
    }
}

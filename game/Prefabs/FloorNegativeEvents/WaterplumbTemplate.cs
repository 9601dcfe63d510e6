/*
 * Builds the pipe, the puddle and one looping jet per row of Jets under a single effect object,
 * which the visual on the root receives together with the jets' transforms. Only that effect
 * object starts inactive.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.FloorNegativeEvents;
using static Liftkeeper.Game.Prefabs.FloorNegativeEvents.FloorEventTemplateKit;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>The poor hotel's burst pipe: a rusty pipe under the ceiling, three jets spraying from the break, a puddle below.</summary>
internal static class WaterplumbTemplate
{
    private static readonly (float Degrees, float Width)[] Jets = { (-14f, 0.2f), (0f, 0.26f), (16f, 0.2f) };

    public static void Build(GameObject root)
    {
        WaterplumbEffectVisual visual = root.AddComponent<WaterplumbEffectVisual>();
        var effect = Child(root, "Waterplumb", 0f, 0f);
        Sprite(effect, "Pipe", FloorEventSprites.WaterPipe, 1.95f, 1.74f, new Vector2(0.5f, 0.5f), 8);
        Sprite(effect, "Puddle", FloorEventSprites.Puddle, 2.05f, 0.03f, new Vector2(0.5f, 0f), 6);
        var jets = new Transform[Jets.Length];
        for (int i = 0; i < Jets.Length; i++)
        {
            GameObject jet = Child(effect, "Jet" + i, 2.05f, 1.72f);
            jet.Transform.LocalRotation = Mathf.RotationZ(Jets[i].Degrees);
            // The pivot is the sprite's top, so each jet hangs from the break and turns about it.
            // Dividing by the cosine lengthens a slanted jet until it reaches as low as the
            // upright one: at 16 degrees it is about 1.04 times as long.
            SpriteRenderer water = Sprite(jet, "Water", FloorEventSprites.WaterJet, 0f, 0f, new Vector2(0.5f, 1f), 7,
                new Vector2(Jets[i].Width, FloorEventSprites.WaterJet.Height / MathF.Cos(Jets[i].Degrees * MathF.PI / 180f)));
            // Shifts only the middle key, so the jets swell at 0.12, 0.127 and 0.134 seconds of
            // the same 0.24 second loop.
            float phase = i * 0.07f;
            Loop(water.GameObject, "Spray", 0.24f, clip => clip.LocalScale(water.Transform,
                (0f, new Vector3(1f, 1f, 1f)), (0.12f + phase * 0.1f, new Vector3(1.15f, 0.97f, 1f)), (0.24f, new Vector3(1f, 1f, 1f))));
            jets[i] = jet.Transform;
        }

        visual.Waterplumb = effect;
        visual.Waters = jets;
        effect.SetActive(false);
        AddSounds(root, visual, Enums.FloorActionStatus.PoorWaterplumb);
    }
}

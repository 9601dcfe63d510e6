/*
 * Checks the built-in sounds sample by sample, without an engine. The test cases come from
 * SoundLibrary.Names, so a sound added to that list is tested too.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Engine.Tests.Audio;

public class SoundLibraryTests
{
    public static TheoryData<string> Names => new(SoundLibrary.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_made_in_range_and_no_louder_than_the_arrival_chime(string name)
    {
        AudioClip clip = SoundLibrary.Get(name)!;
        float chimePeak = Peak(SoundLibrary.Get(SoundLibrary.ArrivalChime)!);

        float peak = Peak(clip);

        Assert.True(clip.Length > 0f);
        // The lower bound rejects a silent clip. The upper one is inclusive, which lets the chime
        // pass against itself.
        Assert.InRange(peak, 0.01f, chimePeak);
    }

    /// <summary>
    /// A loop jumps from its last sample to its first. With both within 0.01 of zero, the step is
    /// at most 0.02, too small for a loud click.
    /// </summary>
    [Theory]
    [InlineData(SoundLibrary.MenuLoop)]
    [InlineData(SoundLibrary.PlayLoop)]
    [InlineData(SoundLibrary.CarRide)]
    public void Loops_meet_silently_at_the_seam(string name)
    {
        AudioClip clip = SoundLibrary.Get(name)!;

        Assert.InRange(MathF.Abs(clip.Sample(0)), 0f, 0.01f);
        Assert.InRange(MathF.Abs(clip.Sample(clip.Frames - 1)), 0f, 0.01f);
    }

    /// <summary>
    /// Max throws on an empty sequence, so a clip without frames fails here.
    /// </summary>
    private static float Peak(AudioClip clip) => Enumerable.Range(0, clip.Frames).Max(i => MathF.Abs(clip.Sample(i)));
}

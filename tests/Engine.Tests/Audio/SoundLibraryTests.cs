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
        float chimePeak = SoundLibrary.Get(SoundLibrary.ArrivalChime)!.Samples.Max(MathF.Abs);

        float peak = clip.Samples.Max(MathF.Abs);

        Assert.True(clip.Length > 0f);
        Assert.InRange(peak, 0.01f, chimePeak);
    }

    [Theory]
    [InlineData(SoundLibrary.MenuLoop)]
    [InlineData(SoundLibrary.PlayLoop)]
    [InlineData(SoundLibrary.CarRide)]
    public void Loops_meet_silently_at_the_seam(string name)
    {
        float[] s = SoundLibrary.Get(name)!.Samples;

        Assert.InRange(MathF.Abs(s[0]), 0f, 0.01f);
        Assert.InRange(MathF.Abs(s[^1]), 0f, 0.01f);
    }
}

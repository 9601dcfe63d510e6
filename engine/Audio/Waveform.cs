/*
 * Selects the formula in SoundSynth.Oscillator, where values without their own case yield a sine.
 */
namespace Liftkeeper.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/*
 * Blinks a pair of eyes by squeezing the object's vertical scale. Update feeds the frame time to
 * EyesBlink, which alternates between a waiting phase and a closing-then-opening phase. Both
 * phases reuse _progress as their clock, so it is set back to zero at each change. EyesLamp is a
 * fading variant that drives the same _progress and _isEyesOpen, so only one of the two should run
 * on an object.
 */
using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>A pair of eyes in the dark that blink every few seconds.</summary>
public sealed class DiabloEyesControl : Behaviour
{
    public SpriteRenderer? eyesSpriteRenderer;

    public float _progressMax = 30f;

    public RandomSource? random;

    private float _progress;
    private float _progressSeparator;
    private bool _isEyesOpen = true;
    private bool _inProcess;
    private float startScaleY;

    public bool IsEyesOpen => _isEyesOpen;

    protected override void Start()
    {
        eyesSpriteRenderer ??= GetComponent<SpriteRenderer>();
        startScaleY = Transform.LocalScale.Y;
        UpdateStarterProgress();
        _progressSeparator = _progressMax / 10f;
    }

    protected override void Update() => EyesBlink(Time.DeltaTime);

    /// <summary>
    /// Starts the wait part-way through, between 0.1 and 3 with the default maximum of 30, so
    /// several pairs do not blink in step.
    /// </summary>
    public void UpdateStarterProgress() => _progress = (random ?? Rng.Shared).Range(1f, _progressMax) / 10f;

    /// <summary>Close in half a second, open in half a second, then wait.</summary>
    public void EyesBlink(float deltaTime)
    {
        if (!_inProcess)
        {
            _progress += deltaTime;
            if (_progress > _progressMax / 10f)
            {
                _inProcess = true;
                _progress = 0f;
            }

            return;
        }

        // Double speed takes progress from 0 to 1 in half a second; the cap keeps a long frame
        // from pushing the scale below zero or past its starting height.
        _progress = MathF.Min(_progress + 2f * deltaTime, 1f);
        float y = _isEyesOpen ? startScaleY * (1f - _progress) : startScaleY * _progress;
        Transform.LocalScale = new Vector3(Transform.LocalScale.X, y, 0f);
        if (_progress < 1f)
            return;
        _isEyesOpen = !_isEyesOpen;
        // After closing, _inProcess stays true so the next call starts opening; only reopened eyes
        // go back to waiting.
        if (_isEyesOpen)
            _inProcess = false;
        _progress = 0f;
    }

    /// <summary>The alternative look: the eyes fade in and out instead of closing.</summary>
    public void EyesLamp(float deltaTime)
    {
        _progress = MathF.Min(_progress + deltaTime, _progressMax / 10f);
        float alpha = Mathf.Clamp01(_progress / _progressSeparator);
        if (eyesSpriteRenderer is not null)
            eyesSpriteRenderer.Color = new Color(1f, 1f, 1f, _isEyesOpen ? alpha : 1f - alpha);
        if (_progress >= _progressMax / 10f)
        {
            _progress = 0f;
            _isEyesOpen = !_isEyesOpen;
        }
    }
}

/*
 * Gives a wheel letter a burst of particles that follows its selection. The emitter is added to
 * the tile once, on creation, while the tile's events are heard only between OnEnable and
 * OnDisable.
 */
using Quillery.Ui;

namespace Quillery.Play.Wheel.Feedback;

/// <summary>Twirls specks of the pack's colour round a wheel letter as it is selected.</summary>
internal sealed class CircleLetterEffector : Component
{
    private static readonly WheelLettersAnimationPreset Config = new();

    private readonly ParticleEmitter _twirlParticle = new(
        Effects.Burst with
        {
            StartDelay = Config.StartDelay,
            Burst = 9,
            Life = (0.3f, 0.5f),
            Size = (26, 42),
            Radius = LetterUI.Side / 2,
            Speed = (90, 200),
            Orbit = -160,
        }
    );

    /// <summary>
    /// The component must sit on a LetterUI, or this cast throws.
    /// </summary>
    private LetterUI Tile => (LetterUI)Node;

    protected override void OnCreate() => Tile.Add(_twirlParticle).SiblingIndex = 0;

    protected override void OnEnable()
    {
        Tile.OnLetterSelected += PlayTwirlEffect;
        Tile.OnLetterDeselected += ClearParticles;
        Tile.OnLetterSpawned += ChangeParticlesColorAccordingToLetter;
        // A letter may have spawned while the component was disabled and its events went unheard,
        // so the colour is brought up to date here.
        ChangeParticlesColorAccordingToLetter();
    }

    protected override void OnDisable()
    {
        Tile.OnLetterSelected -= PlayTwirlEffect;
        Tile.OnLetterDeselected -= ClearParticles;
        Tile.OnLetterSpawned -= ChangeParticlesColorAccordingToLetter;
    }

    private void PlayTwirlEffect() => _twirlParticle.Play();

    private void ClearParticles()
    {
        // Stopping is paired with clearing so that specks already in flight vanish with the
        // selection.
        _twirlParticle.Stop();
        _twirlParticle.Clear();
    }

    /// <summary>
    /// Copies the current style and changes only the colours, so the burst's size, speed and delay
    /// stay as set above.
    /// </summary>
    private void ChangeParticlesColorAccordingToLetter() =>
        _twirlParticle.Style = _twirlParticle.Style with { Colors = [Tile.PackColor, Tile.PackColor.Lighter(0.3f)] };
}

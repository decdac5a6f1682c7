/*
 * Fires four emitters in array order, 0.13 seconds apart, each shot with its own sound. Play
 * queues the shots in a sequence, and both Stop and another Play kill that sequence first, so no
 * shot left over from it can follow.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Celebration;

/// <summary>Cannons at the sides of the canvas that fire confetti, one after another.</summary>
internal sealed class ConfettiVFX : Node
{
    private const float SecondsBetweenShots = 0.13f;

    private readonly ParticleEmitter[] _confetti =
    [
        Cannon(-560, -620, aim: 68),
        Cannon(560, -620, aim: 112),
        Cannon(-560, 40, aim: 56),
        Cannon(560, 40, aim: 124),
    ];

    private Sequence? _sequence;

    public ConfettiVFX() => Add(_confetti);

    public void Play()
    {
        _sequence?.Kill();
        _sequence = this.Sequence();
        // Each pass has its own index for the lambda to capture; a for loop's counter would be
        // shared by all the shots.
        foreach (var index in Enumerable.Range(0, _confetti.Length))
            _sequence.Append(() => PlayOneConfetti(index)).Wait(SecondsBetweenShots);
    }

    public void PlayOneConfetti(int index)
    {
        if (index < 0 || index >= _confetti.Length)
            throw new ArgumentOutOfRangeException(nameof(index), "ConfettiVFX: Index out of range");
        _confetti[index].Play();
        SoundManager.TryPlay(SoundNameContainer.LevelCompleteConfettiExplosion);
    }

    /// <summary>Fires no more; what is in the air flutters down.</summary>
    public void Stop()
    {
        _sequence?.Kill();
        Array.ForEach(_confetti, cannon => cannon.Stop());
    }

    /// <summary>
    /// Spreads 22 to either side of the aim: 68 gives 46 to 90, and its mirror 112 gives 90 to 134.
    /// </summary>
    private static ParticleEmitter Cannon(float x, float y, float aim) =>
        new ParticleEmitter(Effects.Confetti with { Direction = (aim - 22, aim + 22), Speed = (900, 3400) }).At(x, y);
}

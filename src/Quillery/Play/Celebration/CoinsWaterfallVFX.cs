/*
 * Builds a shower of coins as a timed sequence of bursts from one emitter, each burst with its own
 * sound. The static entry point hands the request to the singleton instance, which picks the
 * sprite, drops any bursts still queued and queues the new ones. The intensity scales both the
 * number of bursts and the coins in each.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Celebration;

/// <summary>Coins that rain down the canvas, a clinking handful at a time.</summary>
internal sealed class CoinsWaterfallVFX : SingletonComponent<CoinsWaterfallVFX>
{
    private const int LeastBursts = 10;
    private const int LeastCoinsPerBurst = 3;
    private const float SecondsBetweenBursts = 0.09f;

    private readonly ParticleEmitter _coins = new(
        new ParticleStyle(Sprites.Coin)
        {
            Life = 1.7f,
            Size = (80, 130),
            Speed = (100, 500),
            Direction = (250, 290),
            Gravity = 1500,
            Spin = (-120, 120),
            Tumbles = true,
            Fade = (0, 0.1f),
        }
    );

    public CoinsWaterfallVFX() => Add(_coins.Sized(Stage.Width, 120).At(0, Stage.Height / 2 + 130));

    /// <param name="intensity">0 for a shower; 1 doubles both the handfuls and the coins in each.</param>
    public static void Play(float intensity, bool spinCoins) => Instance.Pour(intensity, spinCoins);

    private void Pour(float intensity, bool spinCoins)
    {
        _coins.Style = _coins.Style with { Sprite = spinCoins ? Sprites.SpinCoin : Sprites.Coin };
        this.KillTweens();
        var bursts = this.Sequence();
        // The cast drops the fraction: intensity 0 gives 10 bursts, 0.25 gives 12 and 1 gives 20.
        for (var i = 0; i < (int)(LeastBursts + LeastBursts * intensity); i++)
            bursts.Append(Burst).Wait(SecondsBetweenBursts);

        void Burst()
        {
            // Truncated in the same way: intensity 0.5 makes 4.5, so 4 coins.
            _coins.Emit((int)(LeastCoinsPerBurst + LeastCoinsPerBurst * intensity));
            SoundManager.TryPlay(SoundNameContainer.WheelPrizeCoinFall);
        }
    }
}

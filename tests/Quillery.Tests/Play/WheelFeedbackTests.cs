/*
 * Checks the motion and particle feedback of the letter wheel without a whole game. TestApp
 * supplies the stage and a clock that the tests move by hand, so each test starts an effect,
 * advances time and reads the scale or the particle count.
 */
using Quillery.Play.Wheel;
using Quillery.Play.Wheel.Feedback;
using Quillery.Ui;

namespace Quillery.Tests.Play;

public sealed class WheelFeedbackTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the app exists before the view is added to the
    /// stage.
    /// </summary>
    private readonly TestApp _game = new();
    private readonly LetterWheelView _view = Stage.Root.Add(new LetterWheelView());

    private float Scale => _view.LetterWheel.Scale.X;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a", 0)]
    [InlineData("ab", 1)]
    [InlineData("abcdef", 2)]
    public void The_wheel_grows_to_the_stage_of_the_word_and_returns_on_release(string word, int stage)
    {
        _view.Animator.IncrementalAnimation(word);
        _game.Seconds(1);
        Assert.Equal(new GameWheelSelectingStagesPreset().Stages[stage].SizePercentage, Scale, 0.001);

        _view.Animator.ReturnScaleOnPointerUp();
        _game.Seconds(1);
        Assert.Equal(1, Scale, 0.001);
    }

    [Fact]
    public void A_release_does_not_cut_the_swell_of_a_found_word_short()
    {
        _view.Animator.FoundWordUsingWheel();
        _view.Animator.ReturnScaleOnPointerUp();

        // The sample is taken in mid-swell. Had the release started its own return to 1, the scale
        // would already be falling short of 1.02.
        _game.Seconds(0.12f);
        Assert.True(Scale > 1.02f);
        _game.Seconds(1);
        Assert.Equal(1, Scale, 0.001);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 20)]
    public void A_rate_preset_changes_what_a_running_emitter_makes(float value, int perSecond)
    {
        // With a life of 5 seconds no particle dies during the one second measured, so the live
        // count equals the rate: 40 on a linear curve at 0.5 gives 20.
        var emitter = Stage.Root.Add(new ParticleEmitter(Effects.Twinkle with { Life = 5 }));
        emitter.Play();

        new RateOverTimeEmitter(MaxParticleRate: 40, Curve.Linear).ChangeValue(emitter, value);
        _game.Seconds(1);

        Assert.InRange(emitter.LiveCount, perSecond - 1, perSecond + 1);
    }
}

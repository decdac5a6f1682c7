/*
 * Grows a bulb from half size to one and a half times its size over a second, with a sound, then
 * hides itself.
 */
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Rewards;

/// <summary>Shows off a bulb that a video has earned, and closes by itself.</summary>
internal sealed class BulbRewardForWatchAdPopup : Popup
{
    private const float GrowSeconds = 1;

    private readonly Node _bulb = Kit.Rays(Sprites.Bulb);

    protected override AnimType Animation => AnimType.Fade;

    protected override Node Build() => _bulb;

    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        SoundManager.TryPlay(SoundNameContainer.GetPrize);
        // Stops growth left from an earlier showing, whose completion could otherwise hide this
        // one early.
        _bulb.KillTweens();
        _bulb.ScaleTo(1.5f, GrowSeconds).From(0.5f).OnComplete(() => Hide(cancelled: false));
    }
}

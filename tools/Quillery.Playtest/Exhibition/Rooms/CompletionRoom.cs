/*
 * Finishes two levels, 60 for the plain ending and 12 for the end of a category, and photographs
 * each sequence as it plays. Complete returns as soon as the popup is up, so the waits that follow
 * are counted from there and add up. DrawEffects then mounts the prize effects by themselves over
 * the last of these games.
 */
using Quillery.Play.Celebration;
using Quillery.Play.Completion;
using Quillery.Ui;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The end of a level and of a category, and the effects for prizes.</summary>
internal sealed class CompletionRoom : Room
{
    protected override void Draw()
    {
        Complete(level: 60);
        // The waits add up: the four pictures are taken about 0.25, 1, 2.4 and 3.6 seconds after
        // the popup appears.
        ShootAfter(0.25f, "complete-entering");
        ShootAfter(0.75f, "complete-points-flying");
        ShootAfter(1.4f, "complete");
        ShootAfter(1.2f, "complete-leaving");

        Complete(level: 12);
        ShootAfter(2.25f, "category-confetti");
        ShootAfter(1.2f, "category-trophy");
        ShootAfter(0.9f, "category-gift-jumping");
        ShootAfter(1.6f, "category-gift");
        Player.Tap("get reward");
        ShootAfter(0.2f, "category-gift-opening");
        ShootAfter(0.55f, "category-coins");

        DrawEffects();
    }

    private void Complete(int level) =>
        Enter(() => Player.Resume(level, setup: Setup))
            .OpenLevel()
            .Solve()
            .WaitUntil(() => Player.PopupId == "level_complete");

    private void DrawEffects()
    {
        Player.ReturnToMain();
        var (gift, icon, score) = (new GiftBoxOpenAnimation(), new LevelCompleteRewardIconFX(), new TotalScoreBlock());
        var sparks = new VFXBase(Effects.Burst, Effects.Twinkle with { Radius = (40, 160), Rate = 20 });
        Mount(
            () =>
                new Node().With(
                    new ProgressRingController(280, 0.375f).At(-250, 420),
                    icon.At(250, 420),
                    gift.At(-250, -160),
                    sparks.At(250, -60),
                    score.At(0, -520)
                ),
            dimmed: true
        );
        // The effects start only once they are mounted. The sparks start 0.7 seconds after the
        // rest, so the picture shows them 0.25 seconds old and the gift 0.95.
        gift.Play();
        icon.StartFX();
        score.SetScoreText(4250);
        score.AnimateTotalScore();
        Player.Wait(0.7f);
        sparks.Play();
        ShootAfter(0.25f, "prize-effects");

        Mount(() => new CoinsWaterfallVFX(), dimmed: true);
        // Play is static and is handed no view, so the waterfall is mounted first.
        CoinsWaterfallVFX.Play(intensity: 1, spinCoins: false);
        ShootAfter(1.3f, "coins-waterfall");
    }
}

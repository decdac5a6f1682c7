/*
 * Plays the wheel in a running game, from its unlocking to the payment, and checks the shipped
 * prizes. Most tests resume at the wheel, spin, read the winning sector off the stage and compare
 * it with the purse in the save file. What the player sees is thus checked against what is kept,
 * including after a restart in the middle of a spin.
 */
using Newtonsoft.Json;
using Quillery.Meta.Wheel;
using Quillery.Meta.Wheel.Panel;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Play;
using Quillery.Playtest;
using Quillery.Saving;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Tests.Meta;

public sealed class WheelTests
{
    /// <summary>
    /// Time after which a spin has ended and been paid. Waits within a spin are taken off it, as in
    /// SpinSeconds - 3.
    /// </summary>
    private const float SpinSeconds = 8;

    private static Player AtTheWheel(int spinCoins) =>
        Player.Resume(level: 10, coins: 0, spinCoins: spinCoins).Tap("wheel").Wait(1);

    /// <summary>The coins and spin coins on the sector that is uppermost.</summary>
    private static (int Coins, int SpinCoins) PrizeUnderThePointer()
    {
        // The sectors turn with the wheel, so the winner is found by position: the one whose
        // upward direction ends highest in world space.
        var top = Stage.Root.FindAll<WheelSectorWidget>().MaxBy(sector => sector.LocalToWorld(Vec2.Up).Y)!;
        // Turns a label such as "2k" into 2000. This works for whole thousands alone, which the
        // test of the shipped prizes ensures.
        var amount = int.Parse(top.Find<Label>()!.Text.Replace("k", "000"));
        return top.Icon.Sprite == Sprites.Coin ? (amount, 0) : (0, amount);
    }

    /// <summary>
    /// Reads the save and not the counters on screen, so a payment counts once it has been written.
    /// </summary>
    private static (int Coins, int SpinCoins) Purse(Player player) => (player.Saved.Coins, player.Saved.WheelSpinCoins);

    [Fact]
    public void The_wheel_opens_for_level_ten_spins_only_for_ten_coins_and_closes_with_escape()
    {
        // Starts one short of both limits. Finishing level 9 unlocks the wheel, but 9 of 10 spin
        // coins still leave it without a spin button.
        using var player = Player.Resume(level: 9, spinCoins: 9).Tap("wheel").Wait(1);
        Assert.True(player.Sees("Unlocks at level 10"));

        player.Tap("got it").Wait(1).PlayLevel().Tap("wheel").Wait(1);
        Assert.True(player.Sees("9/10") && !player.Sees("spin"));
        Assert.Null(player.Escape().Wait(1).PopupId);
        Assert.Null(player.Tap("wheel").Wait(1).Tap("close").PopupId);
    }

    [Fact]
    public void A_spin_ticks_past_each_peg_cannot_be_left_and_is_charged_and_paid_at_its_end()
    {
        // The second tap must not charge again, and neither the close button nor escape may end
        // the spin. After three seconds the purse is still untouched, as the charge comes at the
        // end.
        using var player = AtTheWheel(spinCoins: 25).DoubleTap("spin").Wait(3).Tap("close").Escape();
        Assert.Equal(("wheel", (0, 25)), (player.PopupId, Purse(player)));

        player.Wait(SpinSeconds - 3);
        var (coins, spinCoins) = PrizeUnderThePointer();
        // 25 less the cost of 10 is 15, to which a prize in spin coins is added.
        Assert.Equal((coins, 15 + spinCoins), Purse(player));
        Assert.Equal(
            $"{coins + spinCoins}",
            RichText.WithoutTags(((Label)player.Find<WheelPanel>().Find("prize")!).Text)
        );
        // At one tick for each of the fifteen sectors, 45 to 59 ticks are three to just under four
        // turns.
        Assert.InRange(player.Heard.Count(sound => sound == "wheel_tick"), 45, 59);
        Assert.True(player.CanTap("spin"));
    }

    [Fact]
    public void A_spin_is_charged_and_paid_in_one_write_so_that_a_kill_cannot_part_them()
    {
        // Waited out: a prize of ten spin coins leaves the purse as it was.
        using var player = AtTheWheel(spinCoins: 25).Tap("spin").Wait(SpinSeconds);
        var (coins, spinCoins) = PrizeUnderThePointer();

        Assert.Equal((coins, 15 + spinCoins), Purse(player));
        // Each write turns the file it replaces into the backup, so a write of the charge alone would be there.
        var before = SaveContents.Parse(File.ReadAllBytes(player.PathOf(SaveFile.BackupName)));
        var saved = JsonConvert.DeserializeObject<GameController.GameControllerData>(
            before.TextOf(GameController.GameControllerData.SaveId)!
        )!;
        // A charge written on its own would have left 15 spin coins in the backup instead of 25.
        Assert.Equal((0, 25), (saved.Coins, saved.WheelSpinCoins));
    }

    [Fact]
    public void Skipped_spins_pay_the_sector_they_stop_on_once_however_often_the_wheel_was_opened()
    {
        // Opens the wheel three times in all, so that a handler left over from an earlier opening
        // would pay a prize twice. The 500 spin coins cover forty spins at 10 even if none is won
        // back.
        using var player = AtTheWheel(spinCoins: 500).Tap("close").Wait(1).Tap("wheel").Wait(1);
        player.Finish(PopupManager.Instance.Show("wheel"));
        HashSet<(int, int)> prizes = [];

        for (var spin = 0; spin < 40; spin++)
        {
            var before = Purse(player);
            // The short wait lets the spin get under way before it is skipped.
            player.Tap("spin").Wait(0.1f).Tap("skip");
            var (coins, spinCoins) = PrizeUnderThePointer();
            Assert.Equal((before.Coins + coins, before.SpinCoins - 10 + spinCoins), Purse(player));
            prizes.Add((coins, spinCoins));
        }
        // Guards against a skip that stops on the same few sectors, which the sums above would not
        // reveal. At least one prize must be in spin coins.
        Assert.True(prizes.Count > 8 && prizes.Any(prize => prize is (0, _)));
    }

    [Fact]
    public void Quitting_during_a_spin_costs_nothing()
    {
        using var player = AtTheWheel(spinCoins: 25).Tap("spin").Wait(3).Restart();

        Assert.Equal((0, 25), Purse(player));
        // The button shows the balance and the number of spins it pays for: 25 at a cost of 10
        // make 2.
        Assert.Equal(
            ["25", "2"],
            player
                .Find<WheelButtonWidgetView>()
                .FindAll<Label>()
                .Where(label => label.IsVisible)
                .Select(label => label.Text)
        );
    }

    [Fact]
    public void The_shipped_prizes_read_exactly_and_cannot_keep_the_wheel_spinning_by_themselves()
    {
        var config = WheelUtils.LoadWheelSetupConfig();
        var sectors = config.PremadeWheels[0].Sectors;
        var prizes = sectors.ConvertAll(sector =>
            (
                sector.RewardId,
                sector.Probability,
                Amount: config.GetRewardValue(sector.RewardId, sector.TierIndex, sector.RewardIndex)
            )
        );

        Assert.Equal(15, prizes.Count);
        Assert.All(
            prizes,
            prize => Assert.True(prize is { RewardId: "currency" or "wheel_spin_coins", Probability: > 0 })
        );
        // Amounts from 1000 on must be whole thousands, because a shortened label could not show
        // 1500 exactly.
        Assert.All(prizes, prize => Assert.True(prize.Amount < 1000 || prize.Amount % 1000 == 0));
        // Weighs each prize in spin coins by its probability; dividing by the sum of all weights
        // gives the average won back per spin. At a cost of 10 this may be at most 3.33, so a
        // balance shrinks in the long run.
        var spinCoins = prizes
            .Where(prize => prize.RewardId != "currency")
            .Sum(prize => prize.Amount * prize.Probability);
        Assert.InRange(spinCoins / prizes.Sum(prize => prize.Probability), 0, config.SpinCost / 3f);
    }
}

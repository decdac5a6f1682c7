/*
 * Tests the popup for changing nickname and avatar through its presenter. The constructor hands
 * the presenter small functions in place of real storage, and _calls records what is stored and
 * announced, in order. It then opens the popup, so each test starts with it showing.
 */
using Quillery.Menus;
using Quillery.Menus.PlayerInfo;
using Quillery.Playtest;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Tests.Menus;

public sealed class PlayerInfoTests : IDisposable
{
    private const string Fox = "avatar_01_fox";

    private readonly Player _player = Player.Resume(level: 5);
    private readonly List<string> _calls = [];

    public PlayerInfoTests()
    {
        var presenter = new ChangePlayerInfoPresenter(
            PopupManager.Instance,
            new(
                () => "Pip",
                () => Avatars.DefaultId,
                () => ["Maple", "Clover", "Biscuit"],
                Avatars.Load,
                name => _calls.Add($"store {name}"),
                avatar => _calls.Add($"store {avatar}")
            )
        );
        presenter.OnPlayerNameChanged += name => _calls.Add($"announce {name}");
        presenter.OnPlayerAvatarChanged += avatar => _calls.Add($"announce {avatar}");
        Open();
    }

    /// <summary>
    /// Yields the names of the selected avatars, so comparing it with a list of one also proves
    /// that no second avatar stays outlined.
    /// </summary>
    private IEnumerable<string> Outlined =>
        _player.Find<ChangePlayerInfoPanel>().FindAll<AvatarItem>().Where(it => it.IsSelected).Select(it => it.Name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_typed_nickname_and_a_chosen_avatar_are_applied_on_confirming()
    {
        Assert.Equal([Avatars.DefaultId], Outlined);

        // The field starts with "Pip"; one backspace leaves "Pi", and typing "ano" makes "Piano".
        _player.Tap(Fox).Tap("nickname").Press(Key.Backspace).Type("ano");
        Assert.Equal([Fox], Outlined);
        Assert.Empty(_calls);
        _player.Tap("confirm").Wait(1);

        // Both values are stored before either is announced, so a listener that reads the storage
        // finds the pair complete.
        Assert.Equal(["store Piano", $"store {Fox}", "announce Piano", $"announce {Fox}"], _calls);
        Assert.False(_player.Sees<ChangePlayerInfoPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Backing_out_applies_nothing_and_the_next_showing_starts_afresh(bool withBackKey)
    {
        _player.Tap(Fox).Tap("random nickname");
        (withBackKey ? _player.Escape() : _player.Tap("close")).Wait(1);
        Assert.Empty(_calls);

        Open().Tap("confirm");

        // Confirming the untouched second showing gives the starting name and avatar, so nothing
        // of the abandoned choice was kept.
        Assert.Equal(["store Pip", "store avatar_06_fish", "announce Pip", "announce avatar_06_fish"], _calls);
        // Twelve items after two showings mean that the avatars were not added a second time.
        Assert.Equal(12, _player.Find<ChangePlayerInfoPanel>().FindAll<AvatarItem>().Count);
    }

    [Fact]
    public void The_die_offers_every_nickname_but_the_last()
    {
        var field = _player.Find<ChangePlayerInfoPanel>().Find<TextField>()!;
        SortedSet<string> offered = [];

        // The outcome is random, so twenty rolls are collected. If both names are equally likely,
        // one would be missed about twice in a million runs.
        for (var roll = 0; roll < 20; roll++)
        {
            _player.Tap("random nickname");
            offered.Add(field.Text);
        }

        Assert.Equal(["Clover", "Maple"], offered);
    }

    private Player Open() => _player.Finish(PopupManager.Instance.Show(MenuIds.ChangePlayerInfo)).Wait(1);
}

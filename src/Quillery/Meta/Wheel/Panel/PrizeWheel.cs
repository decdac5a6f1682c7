using Quillery.Play.Counters;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>The wheel on its stand: a turning disc of sectors in a lit rim, under a pointer that its pegs flick.</summary>
internal sealed class PrizeWheel : Node
{
    public const float Diameter = 1010;

    private const int FullTurns = 3;
    private const int JackpotIndex = 14;
    private const float PegRadius = 412;
    private const float FlickDegrees = 30;
    private const float FlickReturnDegreesPerSecond = 280;

    /// <summary>How far from a sector's middle the wheel may stop, as a share of the sector.</summary>
    private const float StopSpread = 0.3f;

    /// <summary>From this share of a sector on, the next peg leans on the pointer.</summary>
    private const float PegContact = 0.84f;

    // The pointer on the wheel's rim at the top; the stand under it.
    private const float PointerY = 512;
    private const float StandY = -560;

    private readonly SpriteCollection _backgrounds = new(WheelSprites.EvenSector, WheelSprites.OddSector);
    private readonly Node _disc = new();
    private readonly Image _pointer = new Image(WheelSprites.Pointer) { Pivot = (0.5f, 0.684f) }.At(0, PointerY);
    private WheelSectorWidget[] _sectors = [];
    private int _lastSectorAtPointer;
    private float _flick;

    public PrizeWheel() =>
        Add(
            new Image(WheelSprites.Stand).At(0, StandY),
            _disc,
            new Image(WheelSprites.Rim),
            new Image(WheelSprites.Hub),
            OuterLights,
            InnerLights,
            _pointer
        );

    public LightGroup OuterLights { get; } = LightGroup.Circle(count: 30, radius: 467, bulbSize: 40);

    public LightGroup InnerLights { get; } = LightGroup.Circle(count: 12, radius: 104, bulbSize: 28);

    private float SectorDegrees => 360f / Math.Max(1, _sectors.Length);

    /// <summary>In sectors, from the first one's leading peg: the whole part is the sector under the pointer.</summary>
    private float PointerPlace => (_disc.Rotation + SectorDegrees / 2) % 360 / SectorDegrees;

    /// <summary>Null for a reward without a picture.</summary>
    public static Sprite? GetSpriteById(string rewardId) =>
        rewardId switch
        {
            "currency" => Sprites.Coin,
            WheelSpinCoins.CurrencyId => Sprites.SpinCoin,
            _ => null,
        };

    public WheelSectorWidget GetSector(int index) => _sectors[index];

    public void SpawnWidgets(IReadOnlyList<WidgetRuntime> entries)
    {
        _sectors = [.. entries.Select((_, index) => new WheelSectorWidget(BackgroundOf(index)))];
        _disc.DestroyChildren();
        _disc.Add(_sectors);
        foreach (var (index, entry) in entries.Index())
        {
            _sectors[index].Rotation = -SectorDegrees * index;
            SetSectorWidgetValues(index, entry);
            _disc.Add(
                Kit.Icon(WheelSprites.Peg, 30).At(Vec2.FromAngle(90 - SectorDegrees * (index + 0.5f)) * PegRadius)
            );
        }
        _lastSectorAtPointer = (int)PointerPlace;
    }

    /// <summary>Thousands are shortened, to fit the sector.</summary>
    public void SetSectorWidgetValues(int index, WidgetRuntime entry)
    {
        var sector = _sectors[index];
        sector.SetText(entry.Value >= 1000 ? $"{entry.Value / 1000}k" : $"{entry.Value}");
        sector.SetIcon(GetSpriteById(entry.Id));
        sector.SetIconVisible(entry.ShowSprite);
    }

    /// <summary>Turns forward, and stops with the pointer well inside the sector.</summary>
    public Tween TurnTo(int index, float seconds)
    {
        _disc.Rotation = (_disc.Rotation + 360) % 360;
        var stop = SectorDegrees * (index + App.Random.Between(-StopSpread, StopSpread));
        return _disc.RotateTo(FullTurns * 360 + stop, seconds).Eased(Easing.InOutSine);
    }

    protected override void OnUpdate()
    {
        var place = PointerPlace;
        _flick = Numbers.MoveTowards(_flick, 0, FlickReturnDegreesPerSecond * Time.Delta);
        if ((int)place != _lastSectorAtPointer)
        {
            (_lastSectorAtPointer, _flick) = ((int)place, FlickDegrees);
            SoundManager.TryPlay(SoundNameContainer.WheelTick);
        }
        _pointer.Rotation = -Math.Max(_flick, FlickDegrees * Numbers.InverseLerp(PegContact, 1, place % 1));
    }

    private Sprite BackgroundOf(int index) =>
        index == JackpotIndex ? WheelSprites.JackpotSector : _backgrounds.GetSpriteSafe(index);
}

using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>The wheel on its stand: a turning disc of sectors in a lit rim, under a pointer that its pegs flick.</summary>
internal sealed class PrizeWheel : Node
{
    public const float Diameter = 1010;

    private const int FullTurns = 3;
    private const float PegRadius = 412;
    private const float FlickDegrees = 30;
    private const float FlickReturnDegreesPerSecond = 280;

    /// <summary>How far from a sector's middle the wheel may stop, as a share of the sector.</summary>
    private const float StopSpread = 0.3f;

    /// <summary>From this share of a sector on, the next peg leans on the pointer.</summary>
    private const float PegContact = 0.84f;

    private readonly Node _disc = new();
    private readonly Image _pointer = new Image(WheelSprites.Pointer) { Pivot = (0.5f, 0.684f) }.At(0, 512);
    private WheelSectorWidget[] _sectors = [];
    private int _lastSectorAtPointer;
    private float _flick;

    public PrizeWheel() =>
        Add(
            new Image(WheelSprites.Stand).At(0, -560),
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

    public WheelSectorWidget GetSector(int index) => _sectors[index];

    public void SpawnWidgets(IReadOnlyList<WidgetRuntime> entries)
    {
        var degrees = 360f / entries.Count;
        _sectors = [.. entries.Select((entry, index) => new WheelSectorWidget(entry, index, degrees))];
        _disc.DestroyChildren();
        _disc.Add(_sectors);
        foreach (var sector in _sectors)
            _disc.Add(
                Kit.Icon(WheelSprites.Peg, 30).At(Vec2.FromAngle(90 + sector.Rotation + degrees / 2) * PegRadius)
            );
        _lastSectorAtPointer = (int)PointerPlace;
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
}

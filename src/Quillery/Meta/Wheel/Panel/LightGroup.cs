using Quillery.Ui;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>How a string of bulbs plays.</summary>
internal enum LightPattern
{
    /// <summary>Every other bulb, slowly changing places.</summary>
    IdleBlink,

    /// <summary>A few lit bulbs chase round the string.</summary>
    Rotating,

    /// <summary>All the bulbs flash together.</summary>
    WinBlink,
}

/// <summary>A closed string of fairground bulbs.</summary>
internal sealed class LightGroup : Node
{
    private const int ChasingBulbs = 4;
    private const float GlowScale = 2.5f;

    private readonly Image[] _glows;
    private LightPattern _pattern;
    private int _step;
    private float _untilNextStep;

    /// <param name="places">Clockwise.</param>
    private LightGroup(Vec2[] places, float bulbSize)
    {
        Add(places.Select(place => Kit.Icon(WheelSprites.Bulb, bulbSize).At(place)));
        Add(_glows = [.. places.Select(place => Kit.Icon(WheelSprites.BulbLit, bulbSize * GlowScale).At(place))]);
    }

    private float StepSeconds =>
        _pattern switch
        {
            LightPattern.Rotating => 0.05f,
            LightPattern.WinBlink => 0.1f,
            _ => 0.8f,
        };

    public static LightGroup Circle(int count, float radius, float bulbSize) => Oval(count, 0, radius, bulbSize);

    /// <summary>Evenly spaced round two half circles that are joined by level stretches of the given length.</summary>
    public static LightGroup Oval(int count, float straight, float radius, float bulbSize)
    {
        var half = straight + MathF.PI * radius;
        return new(
            [.. Enumerable.Range(0, count).Select(bulb => PlaceAt(straight / 2 + 2 * half * bulb / count))],
            bulbSize
        );

        // Measured from the left end of the upper stretch. The second half mirrors the first through the centre.
        Vec2 PlaceAt(float distance) =>
            distance >= half ? -PlaceAt(distance - half)
            : distance < straight ? new Vec2(distance - straight / 2, radius)
            : new Vec2(straight / 2, 0)
                + Vec2.FromAngle(90 - float.RadiansToDegrees((distance - straight) / radius)) * radius;
    }

    public void Play(LightPattern pattern)
    {
        (_pattern, _step) = (pattern, 0);
        _untilNextStep = StepSeconds;
        Advance();
    }

    protected override void OnUpdate()
    {
        for (_untilNextStep -= Time.Delta; _untilNextStep <= 0; _untilNextStep += StepSeconds)
            Advance();
    }

    private void Advance()
    {
        _step++;
        for (var bulb = 0; bulb < _glows.Length; bulb++)
            _glows[bulb].Active = _pattern switch
            {
                LightPattern.Rotating => (bulb + _step + ChasingBulbs - 1) % _glows.Length < ChasingBulbs,
                LightPattern.WinBlink => _step % 2 == 1,
                _ => (bulb + _step) % 2 == 0,
            };
    }
}

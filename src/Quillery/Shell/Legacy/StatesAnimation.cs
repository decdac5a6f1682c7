namespace Quillery.Shell.Legacy;

/// <summary>Pops the pictures under its node in, one just after another.</summary>
internal sealed class StatesAnimation : Component
{
    private const float PopSeconds = 0.25f;
    private const float Interval = 0.01f;

    public void Play()
    {
        foreach (var (index, picture) in Node.FindAll<FilledGraphic>().Index())
            picture.Scaled(0).ScaleTo(1, PopSeconds).Eased(Easing.OutBack).Delayed(index * Interval);
    }
}

/// <summary>Marks one of the pieces that a <see cref="StatesAnimation"/> brings in.</summary>
internal sealed class StateItem : Component;

namespace Quillery.Ui.Transitions;

/// <summary>A bank of drifting clouds: one to each cell of a staggered grid, so that chance leaves no hole in it.</summary>
internal sealed class CloudLayer : Node
{
    private const float Scatter = 90;

    private static readonly Vec2 Cell = (400, 250);

    /// <param name="haze">From 0 for the nearest clouds to 1 for those that fade into the sky.</param>
    public CloudLayer(int columns, int rows, float haze)
    {
        var tint = Color.Lerp(Color.White, Palette.Sky.Lighter(0.68f), haze);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var stagger = row % 2 == 0 ? -0.25f : 0.25f;
            var place = Cell * (column + stagger - (columns - 1) / 2f, (rows - 1) / 2f - row);
            Add(
                new ParticleEmitter(Cloud((row + column) % 2 == 0 ? "tower" : "bank"))
                    .Tinted(tint)
                    .Sized(Scatter)
                    .At(place)
            );
        }
        Active = false;
    }

    /// <summary>Makes a fresh set of clouds, which last until the layer is switched off.</summary>
    public void Play()
    {
        Active = true;
        foreach (var emitter in FindAll<ParticleEmitter>())
        {
            emitter.Clear();
            emitter.Play();
        }
    }

    private static ParticleStyle Cloud(string shape) =>
        new(Sprite.Load($"sprites/clouds/{shape}"))
        {
            Burst = 1,
            Life = float.MaxValue,
            Size = (600, 740),
            Speed = (10, 30),
            Drag = 0.3f,
            Fade = (0, 0),
        };
}

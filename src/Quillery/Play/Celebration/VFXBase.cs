namespace Quillery.Play.Celebration;

/// <summary>Several kinds of particle that play as one effect.</summary>
internal sealed class VFXBase : Node
{
    private readonly ParticleEmitter[] _emitters;

    public VFXBase(params IEnumerable<ParticleStyle> styles) =>
        Add(_emitters = [.. styles.Select(style => new ParticleEmitter(style))]);

    public void Play() => Array.ForEach(_emitters, emitter => emitter.Play());
}

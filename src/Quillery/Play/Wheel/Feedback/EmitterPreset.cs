namespace Quillery.Play.Wheel.Feedback;

/// <summary>Ties a property of an emitter to a value between 0 and 1.</summary>
internal abstract record EmitterPreset
{
    public abstract void ChangeValue(ParticleEmitter particleSystem, float value);
}

/// <summary>Sets how many particles are made each second.</summary>
internal sealed record RateOverTimeEmitter(float MaxParticleRate, Curve RateCurve) : EmitterPreset
{
    public override void ChangeValue(ParticleEmitter particleSystem, float value) =>
        particleSystem.Style = particleSystem.Style with { Rate = RateCurve.At(value) * MaxParticleRate };
}

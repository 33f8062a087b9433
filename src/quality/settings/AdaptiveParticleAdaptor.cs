using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>Makes one emitter follow the particle quality, from the moment it wakes.</summary>
public sealed class AdaptiveParticleAdaptor(ParticleEmitter particle, params ParticleSettingDataBase[] settings) : Component
{
    public void Init() => ParticleSetting.AddParticle(this);

    public void SetQualty(QualtySetting qualty) => Array.Find(settings, row => row.quality == qualty)?.applySetting(particle);

    protected override void OnWake() => Init();

    protected override void OnDestroy() => ParticleSetting.RemoveParticle(this);
}

/// <summary>What a level does to an emitter; by itself, nothing.</summary>
public record ParticleSettingDataBase(QualtySetting quality)
{
    public virtual void applySetting(ParticleEmitter particle) { }
}

/// <summary>Emits a share of the authored number of particles.</summary>
public sealed record ParticleAmount(QualtySetting quality, float Share) : ParticleSettingDataBase(quality)
{
    public override void applySetting(ParticleEmitter particle) => particle.Amount = Share;
}

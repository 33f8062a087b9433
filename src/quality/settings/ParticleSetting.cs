namespace Scopeward.Quality;

/// <summary>Hands its level to the particle adaptors: to those that exist, and to each new one as it joins.</summary>
public sealed class ParticleSetting : SystemSettingBase
{
    private static Roster Adaptors => App.Current.Shared<Roster>();

    public static void AddParticle(AdaptiveParticleAdaptor particle)
    {
        Adaptors.particles.Add(particle);
        if (Adaptors.Applied is { } level)
            particle.SetQualty(level);
    }

    public static void RemoveParticle(AdaptiveParticleAdaptor particle) => Adaptors.particles.Remove(particle);

    public override string GetSettingName() => "ParticleSetting";

    public override void SetQualty()
    {
        Adaptors.Applied = systemQuality;
        Adaptors.particles.ForEach(particle => particle.SetQualty(systemQuality));
    }

    private sealed class Roster
    {
        public readonly List<AdaptiveParticleAdaptor> particles = [];

        public QualtySetting? Applied { get; set; }
    }
}

using Skarvo.Platform.Particles;

namespace Game.Motorbike.Effects;

/// <summary>Emits one particle for each request. The rest of the effect is authored to burst at its birth.</summary>
public sealed class SingleShotEffect(ParticleSettings settings) : ParticleEffectStarter<SingleShotData>(settings)
{
    protected override void HandleBurst(SingleShotData request)
    {
        (Control.Settings.sizeMultiplier, Control.Settings.color) = (request.Scale, request.Color);
        Control.Node.Position = request.Position;
        Control.Emit(1);
    }
}

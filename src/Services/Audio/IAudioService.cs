using Nolu.Lifecycle;

namespace Nolu.Audio;

/// <summary>The one entry point for sound effects and music.</summary>
public interface IAudioService : IAudioMusic, IAudioSampler, IWexaService;

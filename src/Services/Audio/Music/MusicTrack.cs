using Skarvo.Platform.Audio;

namespace Nolu.Audio;

/// <summary>A song and its clip.</summary>
public sealed record MusicTrack(AudioMusicID ID, AudioClip? Clip);

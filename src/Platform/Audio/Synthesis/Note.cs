namespace Skarvo.Platform.Audio.Synthesis;

/// <summary>One note of a <see cref="Score"/>, held for some seconds from its starting frame.</summary>
internal readonly record struct Note(
    Track Track, Layer[] Layers, int Start, float Held, float Frequency, float Strength);

namespace Nolu.Serialization;

/// <summary>
/// Tells a whole read from a partial one. A reader that recovers from an error leaves a mark here, since nothing can
/// be handed back through the XML serializer; whoever is about to overwrite the text can then keep a copy of it.
/// </summary>
public readonly struct ReadDamage
{
    private static int recoveredErrors;

    private readonly int errorsAtStart;

    private ReadDamage(int errorsAtStart) => this.errorsAtStart = errorsAtStart;

    /// <summary>Whether anything read since <see cref="Watch"/> lost part of its content.</summary>
    public bool Occurred => recoveredErrors != errorsAtStart;

    public static ReadDamage Watch() => new(recoveredErrors);

    public static void Report() => recoveredErrors++;
}

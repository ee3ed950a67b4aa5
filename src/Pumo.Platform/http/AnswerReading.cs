namespace Pumo.Platform;

/// <summary>How much of an answer a caller takes, and how it reads it, away from the main thread.</summary>
/// <param name="Read">Turns the body into what the caller takes from <see cref="HttpTransfer.Content"/>.</param>
public sealed record AnswerReading(int MaxBytes, Func<byte[], object?> Read);

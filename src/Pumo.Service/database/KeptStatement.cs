namespace Pumo.Service;

/// <summary>
/// A statement of the busiest calls, kept prepared, whose values are bound as the request holds them, in UTF-8, as a save
/// runs several of them every few seconds.
/// </summary>
/// <remarks>Values reach it only as its parameters, as every other statement's do. It is reset after every run.</remarks>
public abstract class KeptStatement : IDisposable
{
    /// <summary>Binds a text given in UTF-8 to the parameter $<paramref name="number"/>.</summary>
    public abstract KeptStatement Text(int number, ReadOnlySpan<byte> utf8);

    /// <summary>Runs it to its end.</summary>
    /// <returns>The number of rows changed.</returns>
    public abstract int Run();

    /// <summary>Runs it as far as its first row, and hands that row's first column, in UTF-8, to <paramref name="read"/>.</summary>
    /// <returns>What <paramref name="read"/> gave, or the default when there is no row or the column is NULL.</returns>
    public abstract TResult FirstText<TState, TResult>(TState state, FirstTextReader<TState, TResult> read);

    public delegate TResult FirstTextReader<TState, TResult>(TState state, ReadOnlySpan<byte> utf8);

    public abstract void Dispose();
}

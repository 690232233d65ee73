using System.Globalization;
using System.Runtime.CompilerServices;

namespace Broadside.Engine;

/// <summary>
/// Builds an interpolated log line with the invariant culture, so "ATK: 74.3" reads the same on a
/// German desktop as anywhere else and the log can be compared across machines.
/// </summary>
[InterpolatedStringHandler]
public ref struct InvariantLine
{
    DefaultInterpolatedStringHandler _inner;

    public InvariantLine(int literalLength, int formattedCount) =>
        _inner = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => _inner.AppendLiteral(value);
    public void AppendFormatted<T>(T value) => _inner.AppendFormatted(value);
    public void AppendFormatted<T>(T value, string? format) => _inner.AppendFormatted(value, format);
    public void AppendFormatted<T>(T value, int alignment) => _inner.AppendFormatted(value, alignment);
    public void AppendFormatted<T>(T value, int alignment, string? format) => _inner.AppendFormatted(value, alignment, format);
    public void AppendFormatted(ReadOnlySpan<char> value) => _inner.AppendFormatted(value);
    public void AppendFormatted(string? value) => _inner.AppendFormatted(value);

    public string ToStringAndClear() => _inner.ToStringAndClear();
}

/*
 * Rebuilds a PNG row's real bytes from the stored differences. RgbaPngDecoder calls Undo row by
 * row from the top, passing the filter byte and the row above as already rebuilt, with zeros
 * standing above the first row. Undo checks the lengths, pins both spans and hands raw pointers to
 * the method for that filter. No state is kept between calls, so correct output depends on the
 * caller keeping that order.
 */
using System.Runtime.Intrinsics;

namespace Vadado.Desktop.Rendering;

/// <summary>Undoes the five PNG row filters for pixels of four bytes, in place. Up goes sixteen
/// bytes at a time and Paeth a pixel at a time (its four channels side by side): those two are
/// most of the game's rows.</summary>
internal static unsafe class PngRowFilters
{
    private const int PixelBytes = 4;

    public static void Undo(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        // The filter methods index raw pointers without bounds checks and step by whole pixels, so
        // both lengths must be settled here. The row above may be longer; the excess is ignored.
        if (above.Length < row.Length || row.Length % PixelBytes != 0)
        {
            throw new ArgumentException("the rows are not whole pixels of one length", nameof(row));
        }

        fixed (byte* current = row)
        fixed (byte* previous = above)
        {
            switch (filter)
            {
                case 0:
                    break;
                case 1:
                    Sub(current, row.Length);
                    break;
                case 2:
                    Up(current, previous, row.Length);
                    break;
                case 3:
                    Average(current, previous, row.Length);
                    break;
                case 4:
                    Paeth(current, previous, row.Length);
                    break;
                default:
                    throw new InvalidDataException($"a PNG row has the unknown filter {filter}");
            }
        }
    }

    private static void Sub(byte* row, int length)
    {
        // The first pixel has no left neighbour and stays as it is. Going upwards matters, because
        // the byte added must already be rebuilt: 10, 5, 5 in one channel becomes 10, 15, 20.
        for (var i = PixelBytes; i < length; i++)
        {
            row[i] += row[i - PixelBytes];
        }
    }

    private static void Up(byte* row, byte* above, int length)
    {
        var i = 0;
        for (; i + Vector128<byte>.Count <= length; i += Vector128<byte>.Count)
        {
            (Vector128.Load(row + i) + Vector128.Load(above + i)).Store(row + i);
        }

        // Bytes left over when the length is not a multiple of sixteen; a 24-byte row leaves
        // eight.
        for (; i < length; i++)
        {
            row[i] += above[i];
        }
    }

    private static void Average(byte* row, byte* above, int length)
    {
        // Left counts as zero for the first pixel, so only half of above is added.
        for (var i = 0; i < PixelBytes; i++)
        {
            row[i] += (byte)(above[i] >> 1);
        }

        for (var i = PixelBytes; i < length; i++)
        {
            row[i] += (byte)((row[i - PixelBytes] + above[i]) >> 1);
        }
    }

    /// <summary>Each byte plus whichever of left, above and above-left is nearest to
    /// left + above − above-left (ties to left, then above), the channels in 16-bit lanes.</summary>
    private static void Paeth(byte* row, byte* above, int length)
    {
        var left = Vector128<short>.Zero;
        var aboveLeft = Vector128<short>.Zero;
        var low = Vector128.Create((short)0xFF);
        for (var i = 0; i < length; i += PixelBytes)
        {
            var up = Widen(*(uint*)(above + i));
            var toLeft = Vector128.Abs(up - aboveLeft);
            var toAbove = Vector128.Abs(left - aboveLeft);
            // With left 10, above 20 and above-left 15, the distances are 5, 5 and 0, so
            // above-left is predicted.
            var toAboveLeft = Vector128.Abs(left + up - aboveLeft - aboveLeft);
            var takeLeft = Vector128.LessThanOrEqual(toLeft, toAbove) & Vector128.LessThanOrEqual(toLeft, toAboveLeft);
            var takeAbove = Vector128.LessThanOrEqual(toAbove, toAboveLeft);
            var predicted = Vector128.ConditionalSelect(takeLeft, left, Vector128.ConditionalSelect(takeAbove, up, aboveLeft));
            // The mask wraps the sum to a byte, so 200 + 100 gives 44, and keeps the lanes in 0 to
            // 255 for the next pixel's arithmetic.
            var pixel = (Widen(*(uint*)(row + i)) + predicted) & low;
            *(uint*)(row + i) = Vector128.Narrow(pixel, pixel).AsUInt32().ToScalar();
            left = pixel;
            aboveLeft = up;
        }
    }

    private static Vector128<short> Widen(uint pixel) => Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()).AsInt16();
}

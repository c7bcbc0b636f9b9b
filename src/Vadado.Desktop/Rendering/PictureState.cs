/*
 * Gives PictureEntry.State its possible values; a new entry starts as Queued.
 */
namespace Vadado.Desktop.Rendering;

internal enum PictureState
{
    Queued,
    Decoded,
    Uploading,
    Resident,
    Failed,
    Evicted,
}

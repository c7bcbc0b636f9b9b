using Vadado.Platform.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>A one-shot whose sound is still being made, with the loudness it was asked at: it
/// plays when ready even if its source has gone (a button whose press loaded another screen).</summary>
internal readonly record struct PendingOneShot(AudioClip Clip, float Volume, double AskedAt);

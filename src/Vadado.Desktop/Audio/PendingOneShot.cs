using Vadado.Platform.Audio;

namespace Vadado.Desktop.Audio;

internal readonly record struct PendingOneShot(AudioSource Source, AudioClip Clip, float VolumeScale, double AskedAt);

using System.Diagnostics;
using System.Globalization;
using Vadado.Game.Audio;
using Vadado.SoundGallery;

// Renders every clip of the game to a WAV file in the folder given, and says how long, how
// loud and how quick to make each one was.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Vadado.SoundGallery OUTPUT_DIR");
    return 2;
}

Directory.CreateDirectory(args[0]);
var kit = new SoundKit();
var total = Stopwatch.StartNew();
Console.WriteLine(FormattableString.Invariant($"{"clip",-14} {"seconds",8} {"peak dB",8} {"loud dB",8} {"ms",6}"));
foreach (var name in kit.Names)
{
    var clip = kit.Get(name)!;
    var watch = Stopwatch.StartNew();
    var samples = clip.Samples;
    watch.Stop();
    var peak = 20 * Math.Log10(Loudness.Peak(samples));
    var loud = Loudness.MeasureDb(samples, clip.SampleRate, Clips.IsMusic(name));
    WavFile.Write(Path.Combine(args[0], name + ".wav"), samples, clip.SampleRate);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name,-14} {clip.LengthSeconds,8:0.00} {peak,8:0.0} {loud,8:0.0} {watch.Elapsed.TotalMilliseconds,6:0}"));
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"all clips in {total.Elapsed.TotalMilliseconds:0} ms (files included)"));
return 0;

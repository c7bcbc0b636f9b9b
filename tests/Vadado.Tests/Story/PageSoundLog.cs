using Vadado.Platform.Hosting;

namespace Vadado.Tests.Story;

/// <summary>The sounds the page player has played once since a point in a run's sound log.</summary>
internal static class PageSoundLog
{
    /// <summary>How many one-shots of the clip (of any clip, when null) the page player played.</summary>
    public static int OneShots(HeadlessHost host, int from, string? clip) =>
        host.Audio.Events.Skip(from).Count(e => e.Kind == "oneshot" && e.Source.GameObject.Name == "NovelMode" && (clip is null || e.Clip == clip));
}

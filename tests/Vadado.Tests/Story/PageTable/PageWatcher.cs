/*
 * Turns the state of a running page into short lines of text by comparing it with what was stored
 * at the last look. The constructor stores the starting state; Changes compares, reports and
 * stores anew, so a change is told once. Snapshot, Words, Plate, Box and MusicHeard only read the
 * present state. Callers step the host, check Turned, and call Changes once a frame, since changes
 * between two looks are merged. After a turn the stored state is compared with the next page, so
 * PageRunner stops there and ChoicePresser keeps only the sounds.
 */
using System.Globalization;
using Vadado.Game.Story;
using Vadado.Platform.Audio;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.PageTable;

/// <summary>
/// Watches the page that shows, frame by frame, and says what changed since it last looked: the
/// page's objects shown or hidden, a fade's course, a sound started or a looping one stopped, a
/// music's volume, the words, a vibration. A scene load (a page turn) is told apart, since what
/// follows belongs to the next page.
/// </summary>
internal sealed class PageWatcher
{
    private readonly HeadlessHost host;
    /// <summary>
    /// The last opacity and course of each fade that is active. Entries go when the object hides,
    /// so the dictionary holds only what the last look saw.
    /// </summary>
    private readonly Dictionary<GameObject, (byte Alpha, string State)> fades = [];
    private readonly Dictionary<AudioSource, (float Volume, string State)> music = [];
    private List<string> shown = [];
    private string words = "";
    private string plate = "";
    /// <summary>
    /// Positions of the next entry to read in the host's lists of sounds and vibrations.
    /// </summary>
    private int soundsSeen;
    private int vibrationsSeen;
    private long loads;

    public PageWatcher(HeadlessHost host, int soundsFrom)
    {
        this.host = host;
        // The caller chooses where the sounds begin. PageRunner passes the count from before the
        // scene load, so sounds started by the load are told at 0.0; ChoicePresser passes the
        // present count, so only what follows the press is told.
        soundsSeen = soundsFrom;
        vibrationsSeen = host.Vibrator.Count;
        loads = host.Engine.SceneLoads;
        shown = Shown();
        (words, plate) = (Words(), Plate());
        // Called for what they store: the dictionaries are still empty, and something seen for the
        // first time gives no line, so both results are empty here.
        Fades();
        Music();
    }

    /// <summary>A scene has loaded since the watch began: the page has turned or gone.</summary>
    public bool Turned => host.Engine.SceneLoads != loads;

    /// <summary>The page's words as the boxes hold them, one line of the table each.</summary>
    public string Words()
    {
        var lines = new List<string>();
        foreach (var name in PageChrome.TextLabels)
        {
            if (host.Engine.Find(name) is { } obj && obj.GetComponent<Label>() is { Text.Length: > 0 } label)
            {
                lines.Add(label.Text);
            }
        }

        return string.Join('\n', lines);
    }

    /// <summary>The name plate's words, or "(none)" while it is hidden.</summary>
    public string Plate() =>
        host.Engine.Find("NamePlate") is { } obj ? obj.GetComponentInChildren<Label>()?.Text ?? "" : "(none)";

    /// <summary>The text box's picture.</summary>
    public string Box() =>
        (host.Engine.Find("TextBox") ?? host.Engine.Find("BackText"))?.GetComponent<Image>()?.Sprite?.Name ?? "(none)";

    /// <summary>The page's objects as they show now, fades with their opacity.</summary>
    public string Snapshot()
    {
        var parts = new List<string>();
        foreach (var obj in PageObjects())
        {
            // Whole-number division rounds down: 128 gives 50% and 254 gives 99%, so 100% means
            // fully opaque, while 0% can still be an opacity of 1 or 2.
            var fade = Opacity(obj) is { } alpha ? FormattableString.Invariant($"[{alpha * 100 / 255}%]") : "";
            parts.Add(Describe(obj) + fade);
        }

        var hidden = HiddenChrome();
        return (parts.Count == 0 ? "(nothing)" : string.Join(' ', parts))
            + (hidden.Count == 0 ? "" : " | chrome hidden: " + string.Join(' ', hidden));
    }

    /// <summary>The looping sounds heard now (playing, not silent).</summary>
    public string MusicHeard()
    {
        var heard = new List<string>();
        foreach (var source in host.Engine.AudioSources)
        {
            if (source is { IsAlive: true, IsPlaying: true, Loop: true, Volume: > 0f })
            {
                heard.Add($"{source.Clip?.Name}@{source.GameObject.Name}");
            }
        }

        return heard.Count == 0 ? "no music" : "♪ " + string.Join(", ", heard);
    }

    /// <summary>What changed since the last look, in a fixed order.</summary>
    public List<string> Changes()
    {
        var changes = new List<string>();
        var now = Shown();
        // The comparison is by description, so an object that changes its picture gives a pair,
        // such as "-Figure(a)" and "+Figure(b)". Except works on sets: two objects with the same
        // description count as one, and a change of order alone gives nothing.
        changes.AddRange(shown.Except(now).Select(name => "-" + name));
        changes.AddRange(now.Except(shown).Select(name => "+" + name));
        shown = now;
        changes.AddRange(Fades());
        changes.AddRange(Sounds());
        changes.AddRange(Music());
        var (nowWords, nowPlate) = (Words(), Plate());
        if (nowWords != words)
        {
            changes.Add("text → " + Quote(nowWords));
        }

        if (nowPlate != plate)
        {
            changes.Add("plate → " + nowPlate);
        }

        (words, plate) = (nowWords, nowPlate);
        return changes;
    }

    /// <summary>Only the sounds (and vibrations) of <see cref="Changes"/>.</summary>
    public static bool IsSound(string change) => change.StartsWith('♪') || change.StartsWith("vibrate", StringComparison.Ordinal);

    /// <summary>
    /// A line break inside the words would split one entry of the table into two, so it is replaced
    /// by a visible sign.
    /// </summary>
    public static string Quote(string text) => "\"" + text.Replace("\n", "⏎", StringComparison.Ordinal) + "\"";

    /// <summary>The page's objects as the diffs compare them: the white fades every page holds
    /// are told by their course alone.</summary>
    private List<string> Shown()
    {
        var names = new List<string>();
        foreach (var obj in PageObjects())
        {
            // PageObjects drops these fades while they are clear, so listing them here would give
            // a "+" or "-" line beside the "~" line from Fades.
            if (!PageChrome.AlwaysThereFades.Contains(obj.Name))
            {
                names.Add(Describe(obj));
            }
        }

        foreach (var name in HiddenChrome())
        {
            // The sign reads the other way round for these: "+chrome BackText" means that it was
            // hidden, "-chrome BackText" that it is back.
            names.Add("chrome " + name);
        }

        return names;
    }

    /// <summary>
    /// Only root objects are listed; children appear through the pictures Describe collects. The
    /// sequence is read lazily, so it has to be used up before the host steps on.
    /// </summary>
    private IEnumerable<GameObject> PageObjects()
    {
        foreach (var obj in host.Engine.Roots)
        {
            if (!obj.ActiveInHierarchy || PageChrome.Usual.Contains(obj.Name) || PageChrome.Ignored.Contains(obj.Name) || IsSoundOnly(obj))
            {
                continue;
            }

            // An object that is no fade has a null opacity, which does not match 0, so it stays
            // listed.
            if (PageChrome.AlwaysThereFades.Contains(obj.Name) && Opacity(obj) is 0)
            {
                continue;
            }

            yield return obj;
        }
    }

    /// <summary>
    /// Names only objects that exist and are inactive; one the scene does not hold at all is not
    /// reported.
    /// </summary>
    private List<string> HiddenChrome()
    {
        var hidden = new List<string>();
        foreach (var obj in host.Engine.Roots)
        {
            if (obj.IsAlive && !obj.ActiveInHierarchy && PageChrome.Usual.Contains(obj.Name))
            {
                hidden.Add(obj.Name);
            }
        }

        return hidden;
    }

    /// <summary>
    /// A sound source that also has an image, an overlay or a button counts as an object of the
    /// page.
    /// </summary>
    private static bool IsSoundOnly(GameObject obj) =>
        obj.GetComponent<AudioSource>() is not null && obj.GetComponent<Image>() is null
        && obj.GetComponent<Overlay>() is null && obj.GetComponent<Button>() is null;

    /// <summary>NAME(picture+figure #tint): buttons and plain covers by name alone.</summary>
    private static string Describe(GameObject obj)
    {
        if (obj.GetComponent<Button>() is not null)
        {
            return obj.Name;
        }

        var pictures = new List<string>();
        var image = obj.GetComponent<Image>();
        if (image?.Sprite is { } own)
        {
            pictures.Add(own.Name);
        }

        foreach (var child in obj.Children)
        {
            // Only direct children are looked at. ActiveSelf is enough because the callers pass
            // objects that are active in the hierarchy themselves.
            if (child.ActiveSelf && child.GetComponent<Button>() is null && child.GetComponent<Image>()?.Sprite is { } sprite)
            {
                pictures.Add(sprite.Name);
            }
        }

        if (pictures.Count == 0)
        {
            return obj.Name;
        }

        // The tint comes from the object's own image, not from its children. White means no tint;
        // 255, 200, 200 gives " #FFC8C8". Alpha is not read, and a fade gets no tint.
        var tint = image is { Sprite: not null, Color: var c } && !IsFade(obj) && (c.R, c.G, c.B) != (255, 255, 255)
            ? string.Create(CultureInfo.InvariantCulture, $" #{c.R:X2}{c.G:X2}{c.B:X2}")
            : "";
        return $"{obj.Name}({string.Join('+', pictures)}{tint})";
    }

    private static bool IsFade(GameObject obj) => obj.GetComponent<TimedFade>() is not null || obj.GetComponent<PictureFade>() is not null;

    /// <summary>How opaque a fade draws, 0 to 255; null for what is not a fade.</summary>
    private static int? Opacity(GameObject obj) =>
        !IsFade(obj) ? null
        : obj.GetComponent<Overlay>() is { } overlay ? overlay.MaterialColor.A
        : obj.GetComponent<Image>()?.Color.A;

    /// <summary>
    /// Reports a fade when its course changes, not at each step of its opacity, so a long fade
    /// gives a few lines instead of one a frame.
    /// </summary>
    private List<string> Fades()
    {
        var changes = new List<string>();
        var seen = new HashSet<GameObject>();
        foreach (var obj in host.Engine.Roots)
        {
            if (!obj.ActiveInHierarchy || Opacity(obj) is not { } value)
            {
                continue;
            }

            var alpha = (byte)value;
            seen.Add(obj);
            if (!fades.TryGetValue(obj, out var before))
            {
                // "part" is only a starting state, so the first movement after it gives a line.
                fades[obj] = (alpha, alpha == 0 ? "clear" : alpha == 255 ? "opaque" : "part");
                continue;
            }

            // The two ends win over the direction, and an unmoved opacity keeps the state it had.
            // From a first look at 100, the values 120, 140, 140, 255 give "rising", nothing,
            // nothing, "opaque".
            var state = alpha == 0 ? "clear" : alpha == 255 ? "opaque" : alpha > before.Alpha ? "rising" : alpha < before.Alpha ? "falling" : before.State;
            if (state != before.State)
            {
                changes.Add($"~{obj.Name} {state}");
            }

            fades[obj] = (alpha, state);
        }

        // A fade that hid is forgotten and starts afresh from its opacity when it returns. ToList
        // fixes the keys before entries are removed.
        foreach (var gone in fades.Keys.Where(o => !seen.Contains(o)).ToList())
        {
            fades.Remove(gone);
        }

        return changes;
    }

    private List<string> Sounds()
    {
        var changes = new List<string>();
        var events = host.Audio.Events;
        // The position is a field, so the loop goes on where the last look ended and no event is
        // told twice.
        for (; soundsSeen < events.Count; soundsSeen++)
        {
            var (kind, source, clip) = events[soundsSeen];
            var owner = source.GameObject.Name;
            // Kinds without a case, and stops of sources that do not loop, give no line but are
            // still passed over. Loop is read now, at the time of the look, not when the event was
            // logged.
            switch (kind)
            {
                case "oneshot":
                    changes.Add($"♪ once {clip} @{owner}");
                    break;
                case "play":
                    changes.Add($"♪ play {clip}{(source.Loop ? " loop" : "")} @{owner}");
                    break;
                case "stop" when source.Loop:
                    // A one-shot clip has ended long before a page lets its source go.
                    changes.Add($"♪ stop {clip} @{owner}");
                    break;
            }
        }

        var vibrations = host.Vibrator.Durations;
        for (; vibrationsSeen < vibrations.Count; vibrationsSeen++)
        {
            changes.Add(FormattableString.Invariant($"vibrate {vibrations[vibrationsSeen]} ms"));
        }

        return changes;
    }

    /// <summary>
    /// Follows the volume of looping sources as Fades follows opacity. Starts and stops are left to
    /// Sounds, so a source that appears or goes gives no line here.
    /// </summary>
    private List<string> Music()
    {
        var changes = new List<string>();
        var seen = new HashSet<AudioSource>();
        foreach (var source in host.Engine.AudioSources)
        {
            if (source is not { IsAlive: true, IsPlaying: true, Loop: true })
            {
                continue;
            }

            seen.Add(source);
            var volume = source.Volume;
            if (!music.TryGetValue(source, out var before))
            {
                music[source] = (volume, volume <= 0f ? "silent" : "on");
                continue;
            }

            // Silence is tested first, so a drop to 0 reads "silent" and not "fading". From 0.8,
            // the volumes 0.6, 0.4, 0.4, 0 give "fading", nothing, nothing, "silent".
            var state = volume <= 0f ? "silent" : volume < before.Volume ? "fading" : volume > before.Volume ? "rising" : before.State;
            if (state != before.State)
            {
                changes.Add($"♪ {source.Clip?.Name}@{source.GameObject.Name} {state}");
            }

            music[source] = (volume, state);
        }

        // A source that stopped is forgotten, so a later start is measured from its volume at that
        // time.
        foreach (var gone in music.Keys.Where(s => !seen.Contains(s)).ToList())
        {
            music.Remove(gone);
        }

        return changes;
    }
}

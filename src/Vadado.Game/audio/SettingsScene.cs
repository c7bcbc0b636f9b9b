using Vadado.Game.Shell;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Audio;

/// <summary>The settings screen "Custom": four volume sliders from silent (−80 dB) to full
/// (0 dB). A slider moves its mixer level at once; the levels are saved when the player leaves
/// through the back button, which returns to where the settings were opened from, and when the
/// app closes on this screen.</summary>
internal static class SettingsScene
{
    public const float MinDb = AudioMixer.SilentDb;
    public const float MaxDb = 0f;

    private static readonly SliderLook SliderLook = new("slider_track", "slider_fill", "slider_knob");

    public static void Build(Engine engine)
    {
        SceneKit.Background(engine, "bg_settings", Look.Cream);

        // The players come first: when this is the first screen, the volume player's levels are
        // applied before the sliders' own, so the sliders' (clamped) values stand.
        // Opened from the story, the story's own music (or its silence) goes on: no menu music.
        if (GameStart.FromStory)
        {
            MenuPlayers.AddVolumes(engine);
        }
        else
        {
            MenuPlayers.Add(engine);
        }

        var menu = engine.CreateObject("Menu").Add(new GameStart());
        SceneKit.Text(engine, null, "Heading", new RectF(40, 30, 640, 90), "せってい", Look.HeadingSize, Look.Ink, bold: true);

        var panel = engine.CreateObject("VolumePanel", rect: new RectF(50, 130, 620, 552));
        var card = engine.Sprites.Get("panel_cream");
        panel.Add(new Image { Sprite = card, Color = card is null ? Look.Cream : Rgba.White });
        SceneKit.Text(engine, panel, "Caption", new RectF(0, 20, 620, 60), "おとの大きさ", 38, Look.Ink, bold: true);

        var rows = new (string Name, string Text, VolumeBinding Binding, Action<Slider> Save)[]
        {
            ("VolumeALL", "ぜんたい", new VolumeALL(), menu.SaveVolume),
            ("VolumeBGM", "おんがく", new VolumeBGM(), menu.BGMSaveVolume),
            ("VolumeSE", "こうかおん", new VolumeSE(), menu.SESaveVolume),
            ("VolumeVoice", "ボイス", new VolumeVoice(), menu.VoiceSaveVolume),
        };
        var sliders = new List<(Slider Slider, Action<Slider> Save)>();
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, text, binding, save) = rows[i];
            var row = panel.CreateChild(name + "Row", new RectF(40, 88 + (i * 105), 540, 100));
            row.CreateChild("Label", new RectF(0, 0, 540, 42)).Add(new Label { Text = text, FontSize = 32, Color = Look.Ink, Bold = true, Align = TextAlign.Left });
            var sliderObject = row.CreateChild(name, new RectF(10, 50, 520, 36));
            var slider = sliderObject.Add(new Slider { Min = MinDb, Max = MaxDb, Look = SliderLook });
            binding.mixer = engine.Mixer;
            binding.targetSlider = slider;
            slider.OnValueChanged(_ => binding.masterVol(slider));
            sliderObject.Add(binding);
            sliders.Add((slider, save));
        }

        void SaveAll()
        {
            foreach (var (slider, save) in sliders)
            {
                save(slider);
            }
        }

        ReadingPanel(engine);

        var back = SceneKit.Button(engine, null, "BackButton", new RectF(210, 1045, 300, 100), "btn_cream", "もどる", () =>
        {
            SaveAll();
            menu.EndScene();
        });
        Shell.BackKey.For(engine, back);
        menu.GameObject.Add(new SavedOnClose { Save = SaveAll });

    }

    /// <summary>How the story reads: the letter speed and the auto wait, stored as they are pressed.</summary>
    private static void ReadingPanel(Engine engine)
    {
        var panel = engine.CreateObject("ReadingPanel", rect: new RectF(50, 696, 620, 334));
        var card = engine.Sprites.Get("panel_cream");
        panel.Add(new Image { Sprite = card, Color = card is null ? Look.Cream : Rgba.White });
        SceneKit.Text(engine, panel, "Caption", new RectF(0, 16, 620, 56), "よみすすめ方", 36, Look.Ink, bold: true);
        Choices(engine, panel, "TextSpeed", 78, "もじの速さ", ReaderKeys.TextSpeed, ReaderSettings.TextSpeedNames);
        Choices(engine, panel, "AutoWait", 206, "オートの待ち時間", ReaderKeys.AutoWait, ReaderSettings.AutoWaitNames);
    }

    private static void Choices(Engine engine, GameObject panel, string name, float top, string caption, IntKey key, IReadOnlyList<string> options)
    {
        var row = panel.CreateChild(name + "Row", new RectF(40, top, 540, 120));
        row.CreateChild("Label", new RectF(0, 0, 540, 44)).Add(new Label { Text = caption, FontSize = 30, Color = Look.Ink, Bold = true, Align = TextAlign.Left });
        var choice = row.Add(new ReadingChoice { Key = key });
        var width = 540f / options.Count;
        var buttons = new Button[options.Count];
        for (var i = 0; i < options.Count; i++)
        {
            var option = i;
            buttons[i] = SceneKit.Button(engine, row, name + i, new RectF((i * width) + 3, 48, width - 6, 68), "btn_cream", options[i], () => choice.Choose(option), 28);
        }

        choice.Options = buttons;
    }
}

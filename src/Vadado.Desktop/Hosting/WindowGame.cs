using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>What the window plays, made while the window and its GL device open: the engine
/// with its first screen built, its services, the pictures a smoke run writes, the window's
/// icon, and the first screen's pictures and the fonts already on their way on workers.</summary>
public sealed class WindowGame
{
    private GraphicsDevice? device;

    private WindowGame(Engine engine, GameContent content, DesktopServices services, ShotPlan? shots, GameFonts fonts, PadScript? padScript)
    {
        PadScript = padScript;
        Engine = engine;
        Services = services;
        Shots = shots;
        Fonts = fonts;
        Title = content.Game.Title;
        Keymap = content.Game.Keymap;

        // Uploads alone need the device, and they happen in the window's frames.
        Textures = new TextureCache(() => device ?? throw new InvalidOperationException("no window shows the game yet"), engine.Sprites, services.Log);
        var order = new DrawOrder();
        order.Collect(engine);
        ScenePictures.Need(Textures, order.Objects);
        fonts.Ahead(order.Objects);
        Icon = content.WindowIcon is { } png ? WindowIcon.Decode(png) : null;
    }

    public Engine Engine { get; }

    public DesktopServices Services { get; }

    /// <summary>In a smoke run, the pictures to write; null otherwise.</summary>
    public ShotPlan? Shots { get; }

    public TextureCache Textures { get; }

    public GameFonts Fonts { get; }

    /// <summary>The game's name for the window's title.</summary>
    public string Title { get; }

    /// <summary>The game's binding table, which the window's input goes through.</summary>
    public BindingTable Keymap { get; }

    /// <summary>A testing aid: the presses a virtual pad plays in the window, or null.</summary>
    public PadScript? PadScript { get; }

    /// <summary>The window's icon, decoded; null to keep the framework's.</summary>
    public ImageResult? Icon { get; }

    /// <summary>Sets the decoding of the pictures on the engine's screen going; the fonts were
    /// set loading when the content came.</summary>
    public static WindowGame Prepare(Engine engine, GameContent content, DesktopServices services, ShotPlan? shots, GameFonts fonts, PadScript? padScript = null) =>
        new(engine, content, services, shots, fonts, padScript);

    /// <summary>Says what the run drew and lets the pictures and letters go, as the window closes.</summary>
    public void Close(LabelRenderer? labels)
    {
        if (labels is not null)
        {
            var (pages, bytes) = labels.Atlases;
            var glyphs = Fonts.Glyphs;
            Services.Log.Write($"glyphs: {glyphs.Rasterised} drawn ({glyphs.TakenAhead} of them made ahead) into {pages} atlas pages ({bytes >> 20} MB); pictures: {Textures.Decoded} decoded, {Textures.Evicted} let go for room");
        }

        labels?.Dispose();
        Services.Glyphs.Dispose();
        Textures.Dispose();
    }

    /// <summary>Called by the window once its device is up, before its first frame.</summary>
    public void ShowOn(GraphicsDevice graphicsDevice) => device = graphicsDevice;
}

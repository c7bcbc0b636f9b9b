using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// The window's drawable: the GL device, the 720×1280 canvas the scene is drawn on, its
/// letterboxed showing in the window, fullscreen and back, and the window's size and place
/// between runs. It also makes a software GL follow the window's size, which without help it
/// does not.
/// </summary>
public sealed class WindowSurface
{
    private readonly Microsoft.Xna.Framework.Game game;
    private readonly GraphicsDeviceManager graphics;
    private readonly WindowPlacement? saved;
    private Point windowedSize;
    private Point? windowedPosition;
    private RenderTarget2D? canvas;
    private SpriteBatch? present;

    /// <param name="saved">Where the player left the window last time; null for the defaults.</param>
    public WindowSurface(Microsoft.Xna.Framework.Game game, WindowPlacement? saved)
    {
        this.game = game;
        this.saved = saved;
        windowedSize = saved is null ? DefaultWindowSize() : Fit(saved);
        graphics = new GraphicsDeviceManager(game)
        {
            // Older GL drivers get the smaller profile; the canvas and font atlases fit in either.
            GraphicsProfile = GraphicsAdapter.DefaultAdapter.IsProfileSupported(GraphicsProfile.HiDef) ? GraphicsProfile.HiDef : GraphicsProfile.Reach,
            PreferredBackBufferWidth = windowedSize.X,
            PreferredBackBufferHeight = windowedSize.Y,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            IsFullScreen = false,

            // Sprites are drawn in order, never depth-tested: a depth buffer the size of the
            // window would only be cleared every frame.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        game.Window.AllowUserResizing = true;
        game.Window.ClientSizeChanged += (_, _) =>
        {
            if (!graphics.IsFullScreen && game.Window.ClientBounds is { Width: > 0, Height: > 0 } bounds)
            {
                windowedSize = new Point(bounds.Width, bounds.Height);
            }
        };
    }

    public bool IsFullScreen => graphics.IsFullScreen;

    /// <summary>The canvas the scene is drawn on; null before the device is up.</summary>
    public RenderTarget2D? Canvas => canvas;

    /// <summary>The drawable's size in window pixels.</summary>
    public (int Width, int Height) DrawableSize
    {
        get
        {
            var pp = game.GraphicsDevice.PresentationParameters;
            return (pp.BackBufferWidth, pp.BackBufferHeight);
        }
    }

    /// <summary>The window's inside as the window system last reported it.</summary>
    public (int Width, int Height) ClientSize => (game.Window.ClientBounds.Width, game.Window.ClientBounds.Height);

    public (int Width, int Height) WindowedSize => (windowedSize.X, windowedSize.Y);

    public Letterbox Letterbox
    {
        get
        {
            var (width, height) = DrawableSize;
            return Letterbox.Fit(width, height);
        }
    }

    /// <summary>Puts the window where it was left, as it was left (an explicit choice of
    /// fullscreen or window wins over that), gives it its icon and says what it runs on.</summary>
    public void Open(bool? fullscreen, StbImageSharp.ImageResult? icon, DiagnosticLog log)
    {
        Restore(fullscreen, log);
        if (icon is not null && !WindowIcon.Apply(game.Window.Handle, icon))
        {
            log.Write("the window keeps the framework's icon: the window library cannot set one");
        }

        if (!Input.MouseTaps.Listen())
        {
            log.Write("mouse taps shorter than a frame cannot be heard here");
        }

        var adapter = GraphicsAdapter.DefaultAdapter;
        log.Write($"graphics: {adapter.Description}; display {adapter.CurrentDisplayMode.Width}×{adapter.CurrentDisplayMode.Height}; window {windowedSize.X}×{windowedSize.Y}");
    }

    private void Restore(bool? fullscreen, DiagnosticLog log)
    {
        if (saved is not null)
        {
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            if (saved.PositionOn(display.Width, display.Height) is var (x, y))
            {
                game.Window.Position = new Point(x, y);
                windowedPosition = game.Window.Position;
            }
        }

        if (fullscreen ?? saved?.Fullscreen ?? false)
        {
            SetFullscreen(true, log);
        }
    }

    /// <summary>Notes where the window is while it is a window.</summary>
    public void Track()
    {
        if (!graphics.IsFullScreen)
        {
            windowedPosition = WindowSystem.FrameCorner(game.Window.Handle, game.Window.Position);
        }
    }

    /// <summary>Where the window is now, to open there next time.</summary>
    public WindowPlacement Placement =>
        new(windowedSize.X, windowedSize.Y, windowedPosition?.X, windowedPosition?.Y, graphics.IsFullScreen);

    public void CreateCanvas()
    {
        canvas = new RenderTarget2D(game.GraphicsDevice, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false, SurfaceFormat.Color, DepthFormat.None);
        present = new SpriteBatch(game.GraphicsDevice);
    }

    /// <summary>Makes the canvas the target of the scene's drawing, cleared.</summary>
    public void BeginCanvas()
    {
        game.GraphicsDevice.SetRenderTarget(canvas);
        game.GraphicsDevice.Clear(Color.Black);
    }

    public void EndCanvas() => game.GraphicsDevice.SetRenderTarget(null);

    /// <summary>Shows the canvas in the window, letterboxed and moved by the shake (canvas pixels).</summary>
    /// <param name="settling">The window's size is new (see <see cref="FollowWindowSize"/>).</param>
    public SpriteBatch Present(float shakeX, float shakeY, bool settling)
    {
        if (settling)
        {
            FollowWindowSize();
        }

        game.GraphicsDevice.Clear(Color.Black);
        var box = Letterbox;
        var target = new Rectangle(box.X + (int)MathF.Round(shakeX * box.Scale), box.Y + (int)MathF.Round(shakeY * box.Scale), box.Width, box.Height);
        present!.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        present.Draw(canvas, target, Color.White);
        present.End();
        return present;
    }

    public void Dispose()
    {
        present?.Dispose();
        canvas?.Dispose();
    }

    public void SetFullscreen(bool fullscreen, DiagnosticLog log)
    {
        if (fullscreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }

        graphics.IsFullScreen = fullscreen;
        graphics.ApplyChanges();
        log.Write(fullscreen ? "fullscreen" : "windowed");
    }

    /// <summary>The framework makes its window at a default size, starts GL on it and only then
    /// gives it the game's size; a software GL without a window manager to tell it goes on
    /// drawing into a surface of the first size (the window showed the canvas's lower part in
    /// its top half). One more size change once the window is on screen, and back, makes it
    /// take the real size.</summary>
    public void RefreshDrawableSize()
    {
        if (graphics.IsFullScreen)
        {
            return;
        }

        var size = windowedSize;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y + 1;
        graphics.ApplyChanges();
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.ApplyChanges();
        windowedSize = size;
    }

    /// <summary>Mesa's software GL learns that its window has a new size only when the viewport
    /// changes. Going fullscreen and back sets the new viewport at once, and the framework
    /// reports the new size at once, before the window manager has resized the window, so the
    /// surface kept its old size: the fullscreen screen showed a window-sized corner of the
    /// picture, and the window afterwards a picture shifted down. For a while after the size
    /// changes, every frame is drawn and sets the viewport to a pixel and back, which has the
    /// driver look at the window again; other drivers follow the window anyway.</summary>
    private void FollowWindowSize()
    {
        var full = game.GraphicsDevice.Viewport;
        game.GraphicsDevice.Viewport = new Viewport(0, 0, 1, 1);
        game.GraphicsDevice.Viewport = full;
    }

    private static Point Fit(WindowPlacement placement)
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (width, height) = placement.FitTo(display.Width, display.Height);
        return new Point(width, height);
    }

    private static Point DefaultWindowSize()
    {
        // 960 px tall fits a 1080-px screen with room for the task bar; smaller screens get less.
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var height = display.Height >= 1080 ? 960 : Math.Max(320, (int)(display.Height * 0.88f));
        return new Point(height * Letterbox.CanvasWidth / Letterbox.CanvasHeight, height);
    }
}

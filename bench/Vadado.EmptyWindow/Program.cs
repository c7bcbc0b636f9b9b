using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vadado.EmptyWindow;

/// <summary>The yardstick for the window benchmark: a MonoGame window of the game's size that
/// opens, clears one frame, presents it and quits. Whatever the game costs beyond this is its own.
/// It prints when its first frame was on screen, counted from process start as the game's frame
/// probe counts it.
///
/// With <c>--one-picture</c> it is instead the least a game drawn as vadado is drawn can do in its
/// first frame: one full-screen picture, made here and copied to the device a strip of rows at a
/// time, drawn into a canvas of the game's size, the canvas shown scaled in the window, and the
/// canvas's pixels read into one array as a smoke run reads them for its picture. No depth buffer,
/// no fonts, no sound, no other picture: what it costs beyond the empty window is what any first
/// frame of that shape costs under this GL.</summary>
public sealed class Program : Game
{
    private const int CanvasWidth = 720;
    private const int CanvasHeight = 1280;
    private const int StripRows = 64;

    private readonly GraphicsDeviceManager graphics;
    private readonly bool onePicture;
    private int frames;
    private SpriteBatch? batch;
    private RenderTarget2D? canvas;
    private Texture2D? picture;

    private Program(bool onePicture)
    {
        this.onePicture = onePicture;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 506,
            PreferredBackBufferHeight = 901,
            SynchronizeWithVerticalRetrace = true,
        };
        if (onePicture)
        {
            graphics.PreferredDepthStencilFormat = DepthFormat.None;
        }

        IsFixedTimeStep = false;
    }

    public static void Main(string[] args)
    {
        using var game = new Program(args.Contains("--one-picture"));
        game.Run();
    }

    protected override void LoadContent()
    {
        if (!onePicture)
        {
            return;
        }

        batch = new SpriteBatch(GraphicsDevice);
        canvas = new RenderTarget2D(GraphicsDevice, CanvasWidth, CanvasHeight, false, SurfaceFormat.Color, DepthFormat.None);
        picture = new Texture2D(GraphicsDevice, CanvasWidth, CanvasHeight);
        var strip = new Color[CanvasWidth * StripRows];
        for (var top = 0; top < CanvasHeight; top += StripRows)
        {
            for (var i = 0; i < strip.Length; i++)
            {
                var (x, y) = (i % CanvasWidth, top + (i / CanvasWidth));
                strip[i] = new Color(x * 255 / CanvasWidth, y * 255 / CanvasHeight, (x ^ y) & 0xff);
            }

            picture.SetData(0, new Rectangle(0, top, CanvasWidth, StripRows), strip, 0, strip.Length);
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        if (onePicture)
        {
            DrawOnePicture();
        }
        else
        {
            GraphicsDevice.Clear(Color.Black);
        }

        base.Draw(gameTime);
        if (++frames >= 1)
        {
            Exit();
        }
    }

    private void DrawOnePicture()
    {
        GraphicsDevice.SetRenderTarget(canvas);
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(picture, Vector2.Zero, Color.White);
        batch.End();
        var pixels = BoundPixels.Read(CanvasWidth, CanvasHeight);
        GC.KeepAlive(pixels);
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(canvas, GraphicsDevice.Viewport.Bounds, Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (frames == 1)
        {
            var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_s={seconds:0.000}"));
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            picture?.Dispose();
            canvas?.Dispose();
            batch?.Dispose();
            graphics.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>GL's own read of the bound target into one array, as the game reads its smoke
    /// picture (MonoGame's read would copy it twice).</summary>
    private static unsafe class BoundPixels
    {
        public static byte[]? Read(int width, int height)
        {
            if (!NativeLibrary.TryLoad("libSDL2-2.0.so.0", typeof(Program).Assembly, null, out var sdl)
                || !NativeLibrary.TryGetExport(sdl, "SDL_GL_GetProcAddress", out var lookupAddress))
            {
                return null;
            }

            var lookup = (delegate* unmanaged<byte*, nint>)lookupAddress;
            var name = "glReadPixels\0"u8;
            nint readAddress;
            fixed (byte* text = name)
            {
                readAddress = lookup(text);
            }

            if (readAddress == 0)
            {
                return null;
            }

            var readPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)readAddress;
            var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
            fixed (byte* first = pixels)
            {
                readPixels(0, 0, width, height, 0x1908, 0x1401, first);
            }

            return pixels;
        }
    }
}

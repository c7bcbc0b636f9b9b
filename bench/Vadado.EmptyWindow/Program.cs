using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vadado.EmptyWindow;

/// <summary>The yardstick for the window benchmark: a MonoGame window of the game's size that
/// opens, clears one frame, presents it and quits. Whatever the game costs beyond this is its own.</summary>
public sealed class Program : Game
{
    private readonly GraphicsDeviceManager graphics;
    private int frames;

    private Program()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 506,
            PreferredBackBufferHeight = 901,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
    }

    public static void Main()
    {
        using var game = new Program();
        game.Run();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
        if (++frames >= 1)
        {
            Exit();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            graphics.Dispose();
        }

        base.Dispose(disposing);
    }
}

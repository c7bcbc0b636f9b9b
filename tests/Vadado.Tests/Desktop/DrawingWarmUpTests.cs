/*
 * Pins which library types DrawingWarmUp compiles before the first frame and which it leaves out.
 * The table holds both kinds from the same libraries, so a rule that took or dropped a whole
 * namespace would fail.
 */
using FontStashSharp;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Rendering;

namespace Vadado.Tests.Desktop;

public sealed class DrawingWarmUpTests
{
    /// <summary>
    /// The flag is the expected answer of NeverDrawnWith: true means left out. Close pairs mark the
    /// border, such as SpriteEffect against BasicEffect, or VertexPositionColorTexture against
    /// VertexPositionNormalTexture.
    /// </summary>
    public static TheoryData<Type, bool> Types => new()
    {
        // What every frame draws with is compiled ahead...
        { typeof(SpriteBatch), false },
        { typeof(Texture2D), false },
        { typeof(RenderTarget2D), false },
        { typeof(Effect), false },
        { typeof(SpriteEffect), false },
        { typeof(EffectParameter), false },
        { typeof(VertexPositionColorTexture), false },
        { typeof(VertexDeclaration), false },
        { typeof(FontSystem), false },
        { typeof(DynamicSpriteFont), false },
        { typeof(SceneRenderer), false },
        // ...and what a 2D game never calls is not.
        { typeof(BasicEffect), true },
        { typeof(Model), true },
        { typeof(VertexBuffer), true },
        { typeof(VertexPositionNormalTexture), true },
        { typeof(TextureCube), true },
        { typeof(SpriteFont), true },
        { typeof(RichTextLayout), true },
        { typeof(NoSuitableGraphicsDeviceException), true },
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void Only_what_a_2D_frame_draws_with_is_compiled_ahead(Type type, bool left) =>
        Assert.Equal(left, DrawingWarmUp.NeverDrawnWith(type));
}

using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Vadado.Desktop.Rendering;

/// <summary>One line's letters, text[Start..End), and what they are drawn with; <see cref="White"/>
/// is a 1 × 1 white texture for the rules of a dash.</summary>
internal readonly record struct LetterRun(SpriteBatch Batch, SpriteFontBase Font, bool Bold, float Size, string Text, int Start, int End, Texture2D White);

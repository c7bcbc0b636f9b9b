using System.Reflection;
using System.Runtime.CompilerServices;
using FontStashSharp;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Vadado.Desktop.Rendering;

/// <summary>
/// Compiles the drawing code on a worker while the window opens: MonoGame's graphics, the font
/// library and its rasteriser, and the window's own renderers. The first frame runs all of it on
/// the main thread, which otherwise compiles it there, method by method, before the first
/// picture shows (measured: about 60 ms sooner to the first frame). Compiling runs no code, so
/// nothing the game does changes; a method that cannot be compiled ahead is left to be compiled
/// when it is first called, as it would have been.
/// <para>What a 2D game never calls is left out: models, lights, vertex and index buffers, the
/// 3D effects and texture kinds, the framework's own sprite fonts, the font library's rich text.
/// The glyph rasteriser is compiled where glyphs are made ahead, on the letters' worker. Measured,
/// the narrower set holds about 2 MB less at the first frame and comes no later.</para>
/// </summary>
public static class DrawingWarmUp
{
    /// <summary>With fewer cores the worker would only take time from the main thread.</summary>
    public const int MinimumCores = 4;

    private static readonly string[] UnusedNames =
    [
        "Model", "Vertex", "IndexBuffer", "DynamicIndexBuffer", "DynamicVertexBuffer", "Texture3D", "TextureCube", "RenderTargetCube",
        "OcclusionQuery", "DxtUtil", "SpriteFont", "StaticSpriteFont", "DirectionalLight", "EffectHelpers", "EffectMaterial",
        "EffectAnnotation", "GraphicsDebug",
    ];

    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts the compiling on a worker; nothing waits for it.</summary>
    public static void Start()
    {
        if (Environment.ProcessorCount >= MinimumCores)
        {
            _ = Task.Run(CompileAll);
        }
    }

    private static void CompileAll()
    {
        // In the order the first frame meets them. Generic code is compiled for each kind of
        // pixel it copies: the window copies colours and bytes to and from its textures.
        foreach (var pixel in new[] { typeof(Microsoft.Xna.Framework.Color), typeof(byte) })
        {
            CompileGeneric(typeof(Texture2D), pixel);
        }

        Compile(typeof(GraphicsDevice).Assembly, type => type.Namespace == typeof(GraphicsDevice).Namespace || type == typeof(Microsoft.Xna.Framework.Color));
        Compile(typeof(FontSystem).Assembly, _ => true);
        Compile(typeof(StbTrueTypeSharpLoader).Assembly, _ => true);
        Compile(typeof(DrawingWarmUp).Assembly, static type => IsRendering(type.Namespace));
    }

    /// <summary>The window's own drawing: this folder and the component kinds below it.</summary>
    private static bool IsRendering(string? space)
    {
        var rendering = typeof(DrawingWarmUp).Namespace!;
        return space is not null && space.StartsWith(rendering, StringComparison.Ordinal)
            && (space.Length == rendering.Length || space[rendering.Length] == '.');
    }

    /// <summary>The type's generic methods and its nested generic helpers, for one argument.</summary>
    private static void CompileGeneric(Type type, Type argument)
    {
        foreach (var method in type.GetMethods(All))
        {
            if (method.IsGenericMethodDefinition && method.GetGenericArguments().Length == 1 && Closed(() => method.MakeGenericMethod(argument)) is { } closed)
            {
                Compile(closed);
            }
        }

        foreach (var nested in type.GetNestedTypes(All))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == 1)
            {
                CompileClosed(nested, argument);
            }
        }
    }

    /// <summary>A nested generic helper closed over the argument, and the helpers inside it
    /// (which share its argument).</summary>
    private static void CompileClosed(Type definition, Type argument)
    {
        if (Closed(() => definition.MakeGenericType(argument)) is not { } closed)
        {
            return;
        }

        foreach (var method in closed.GetMethods(All))
        {
            if (!method.IsGenericMethodDefinition)
            {
                Compile(method);
            }
        }

        foreach (var nested in definition.GetNestedTypes(All))
        {
            if (nested.GetGenericArguments().Length == 1)
            {
                CompileClosed(nested, argument);
            }
        }
    }

    /// <summary>The closed generic, or null where the argument does not meet its constraints.</summary>
    private static T? Closed<T>(Func<T> close)
        where T : class
    {
        try
        {
            return close();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void Compile(Assembly assembly, Func<Type, bool> wanted)
    {
        foreach (var type in TypesOf(assembly))
        {
            if (type is null || type.ContainsGenericParameters || !wanted(type) || NeverDrawnWith(type))
            {
                continue;
            }

            foreach (var method in type.GetMethods(All))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    Compile(method);
                }
            }

            foreach (var constructor in type.GetConstructors(All))
            {
                Compile(constructor);
            }
        }
    }

    /// <summary>Types a 2D game does not draw with, by the outermost type's name.</summary>
    internal static bool NeverDrawnWith(Type type)
    {
        var outer = type;
        while (outer.DeclaringType is { } declaring)
        {
            outer = declaring;
        }

        if (outer.Namespace is { } space && (space.EndsWith(".RichText", StringComparison.Ordinal) || space.StartsWith("StbImageSharp", StringComparison.Ordinal)))
        {
            return true;
        }

        if (outer == typeof(VertexPositionColorTexture) || outer == typeof(VertexDeclaration) || outer == typeof(VertexElement) || outer == typeof(Effect) || outer == typeof(SpriteEffect))
        {
            return false;
        }

        var name = outer.Name;
        return name.EndsWith("Effect", StringComparison.Ordinal)
            || name.EndsWith("Exception", StringComparison.Ordinal)
            || UnusedNames.Any(unused => name.StartsWith(unused, StringComparison.Ordinal));
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            // Code of its own in IL; asking for the method's body would copy it out, with its
            // locals and clauses, for every method.
            var flags = method.MethodImplementationFlags;
            if ((flags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
                && (flags & MethodImplAttributes.InternalCall) == 0
                && (method.Attributes & MethodAttributes.PinvokeImpl) == 0)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Compiled when first called instead (a type of its signature missing here, say).
        }
    }

    private static Type?[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types;
        }
    }
}

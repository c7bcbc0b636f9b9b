/*
 * Lets text settings reach a game's static fields through reflection. Set and Read both find the
 * field through Field, which accepts only one that can be written, so a const or readonly field
 * cannot be read here either. Set then has Convert turn the text into the field's own type. Bad
 * names and bad values throw instead of being skipped.
 */
using System.Globalization;
using System.Reflection;

namespace Vadado.Platform.Hosting;

/// <summary>Sets a game's class-wide (static) fields by "Type.Field" name, from text.</summary>
public static class ClassWideFields
{
    /// <summary>
    /// DeclaredOnly leaves out inherited statics, so a setting must name the type that declares the
    /// field.
    /// </summary>
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Set(Assembly assembly, PresetSetting setting)
    {
        // Lookup and conversion both finish before the assignment, so a setting that throws leaves
        // the field as it was.
        var field = Field(assembly, setting.Name);
        field.SetValue(null, Convert(setting, field.FieldType));
    }

    /// <summary>The field's current value, as text in the form a setting writes it.</summary>
    public static string Read(Assembly assembly, string name) =>
        System.Convert.ToString(Field(assembly, name).GetValue(null), CultureInfo.InvariantCulture) ?? "";

    private static FieldInfo Field(Assembly assembly, string name)
    {
        // The last dot splits the name, so a namespace may come first: "A.B.Count" gives type
        // "A.B" and field "Count".
        var dot = name.LastIndexOf('.');
        if (dot <= 0)
        {
            throw new ArgumentException($"'{name}' is not Type.Field", nameof(name));
        }

        var typeName = name[..dot];
        var types = assembly.GetTypes().Where(t => t.Name == typeName || t.FullName == typeName).ToList();
        if (types.Count != 1)
        {
            throw new ArgumentException(types.Count == 0 ? $"no type '{typeName}' in {assembly.GetName().Name}" : $"'{typeName}' names {types.Count} types", nameof(name));
        }

        var field = types[0].GetField(name[(dot + 1)..], Static);
        if (field is null || field.IsInitOnly || field.IsLiteral)
        {
            throw new ArgumentException($"'{name}' is not a class-wide field that can be set", nameof(name));
        }

        return field;
    }

    private static object Convert(PresetSetting setting, Type type)
    {
        var text = setting.Value;
        // Null marks text that does not parse and becomes the FormatException below; an
        // unsupported field type throws here instead.
        object? value = type switch
        {
            _ when type == typeof(int) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : null,
            _ when type == typeof(float) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : null,
            _ when type == typeof(bool) => bool.TryParse(text, out var b) ? b : null,
            _ when type == typeof(string) => text,
            _ when type.IsEnum => Enum.TryParse(type, text, ignoreCase: false, out var e) ? e : null,
            _ => throw new ArgumentException($"'{setting.Name}' is a {type.Name}; presets set ints, floats, bools, strings and enums"),
        };
        return value ?? throw new FormatException($"'{setting}': '{text}' is not a {type.Name}");
    }
}

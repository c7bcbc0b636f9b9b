/*
 * Checks that a new run starts from clean statics. The first test reads the declared values from a
 * second copy of the game assembly, overwrites the running copy's statics with values from Dirty,
 * calls RunState.ResetAll and compares the two copies field by field. The second test goes through
 * the host instead: it saves progress, moves quiz and story state along, restarts, and then checks
 * both what survived and what went back. Both work on process-wide state, so a new mutable static
 * in the game is picked up by reflection without a change here.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Vadado.Game;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.Shell;

public sealed class RunStateTests : GameTestBase
{
    /// <summary>Every static field of the game that code can change.</summary>
    private static IEnumerable<FieldInfo> MutableStatics(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && !t.Name.Contains('<'))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly && !f.IsDefined(typeof(CompilerGeneratedAttribute)));

    /// <summary>
    /// A static that ResetAll forgets still holds its dirty value at the end, and the failure
    /// message names it as Type.Field.
    /// </summary>
    [Fact]
    public void The_reset_puts_every_mutable_static_back_to_its_declared_value()
    {
        // A second, untouched copy of the game assembly shows the values fields are declared with.
        var context = new AssemblyLoadContext("fresh game", isCollectible: true);
        try
        {
            // Loading by path into its own context gives this copy its own set of statics, which
            // nothing has written to yet.
            var fresh = context.LoadFromAssemblyPath(typeof(VadadoGame).Assembly.Location);
            // The two copies have different Type objects for the same class, so fields are matched
            // by type name and field name.
            var declared = MutableStatics(fresh).ToDictionary(f => (f.DeclaringType!.FullName!, f.Name), f => f.GetValue(null));

            var fields = MutableStatics(typeof(VadadoGame).Assembly).ToList();
            // If the filter matched nothing, both loops below would run zero times and the test
            // would pass without checking a field.
            Assert.NotEmpty(fields);
            foreach (var field in fields)
            {
                // Every field is dirtied before the single reset, so the reset also has to cope
                // with all of them being changed at once.
                field.SetValue(null, Dirty(field.FieldType));
            }

            RunState.ResetAll();

            foreach (var field in fields)
            {
                var name = $"{field.DeclaringType!.Name}.{field.Name}";
                Assert.True(declared.TryGetValue((field.DeclaringType.FullName!, field.Name), out var expected), name);
                var actual = field.GetValue(null);
                // Lists have only reference equality and the copies hold separate instances, so
                // their items are compared in order. A string is enumerable too, but compares by
                // value below.
                if (actual is IEnumerable list and not string)
                {
                    Assert.Equal(((IEnumerable)expected!).Cast<object>(), list.Cast<object>());
                }
                else
                {
                    Assert.True(Equals(expected, actual), $"{name} is {actual ?? "null"} after a reset, declared as {expected ?? "null"}");
                }
            }
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// Progress written through SaveKeys must survive the restart, while a bare SetInt on the store
    /// must be gone.
    /// </summary>
    [Fact]
    public void A_restart_keeps_the_saved_progress_and_starts_every_run_over()
    {
        Host.LoadScene(SceneNames.Title);
        SaveKeys.Game.Write(Host.Store, 2);
        SaveKeys.Tower.Write(Host.Store, 37);
        SaveKeys.Heart.Write(Host.Store, 105);
        Host.Store.SetInt("unsaved", 1);
        Quiz.g_scoreData = 4;
        Quiz.NextQuestion();
        YndereNovelMode.Index = 40;
        YndereNovelMode2.Index = 12;
        GameStart.Yandere2 = true;

        Host.Restart();

        Assert.Equal("", Host.ActiveSceneName);
        Assert.Equal(2, SaveKeys.Game.Read(Host.Store));
        Assert.Equal(37, SaveKeys.Tower.Read(Host.Store));
        Assert.Equal(105, SaveKeys.Heart.Read(Host.Store));
        Assert.False(Host.Store.HasKey("unsaved"));
        // The question number starts at 1 but the question index at 0, so a reset that zeroed
        // everything would fail here.
        Assert.Equal((0, 1, 0), (Quiz.g_scoreData, Quiz.numberQuestions, Quiz.questionIndex));
        Assert.Equal((0, 0), (YndereNovelMode.Index, YndereNovelMode2.Index));
        Assert.False(GameStart.Yandere2);
        Assert.Null(Vadado.Game.Audio.Sound.Instance);
    }

    /// <summary>
    /// SetValue throws on a value of an unrelated type, so the value is picked by field type. A
    /// type not listed gets an instance made without running its constructor, and an abstract type
    /// or interface gets null because it cannot be instantiated.
    /// </summary>
    private static object? Dirty(Type type)
    {
        if (type == typeof(int))
        {
            return 12345;
        }

        if (type == typeof(bool))
        {
            return true;
        }

        if (type == typeof(float))
        {
            return 99f;
        }

        if (type == typeof(string))
        {
            return "dirty";
        }

        if (type == typeof(List<string>))
        {
            return new List<string> { "dirty" };
        }

        // A registration: any instance will do, the reset must clear it.
        return type.IsAbstract || type.IsInterface ? null : RuntimeHelpers.GetUninitializedObject(type);
    }
}

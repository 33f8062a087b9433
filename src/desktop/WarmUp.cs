/*
 * Runs two jobs on low-priority background threads while the launch goes on. One paints a tiny SVG
 * picture, so that the painter's code is compiled by being used; the other walks three assemblies
 * and has their methods compiled ahead of the first call. Nothing waits for either job or reads a
 * result from it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace Scopeward.Desktop;

/// <summary>
/// Does on spare cores what would otherwise hold up the launch, the first shot and the first explosion: compiling their code.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private const string Sample = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'><path d='M0 0h2v2z' stroke='#000'/></svg>";

    public static void Begin()
    {
        InBackground(() => SvgPainter.Paint(Sample, new Texture(2, 2)));
        InBackground(() => Compile(typeof(App).Assembly, typeof(GameManager).Assembly, typeof(Jitter2.World).Assembly));
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Compile(params Assembly[] assemblies)
    {
        // Open generics have no single body to compile, and abstract or extern methods have none
        // at all, so both are left out. Constructors are added because GetMethods does not return
        // them.
        var methods =
            from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method.MethodHandle;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method);
    }
}

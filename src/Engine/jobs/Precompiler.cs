using System.Reflection;
using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>Compiles code ahead of its first call, which would otherwise stall the frame that makes it. Any thread.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The engine and its physics library, and then the given ones. Generic code has to wait for its arguments.</summary>
    public static void Compile(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Runtime).Assembly, typeof(Jitter2.World).Assembly, .. game];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && !IsBoilerplate(method) && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static bool IsBoilerplate(MethodBase method) => method.Name is nameof(ToString) or "PrintMembers" or "Deconstruct";
}

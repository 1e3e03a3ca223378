using System.Reflection;
using System.Runtime.CompilerServices;

namespace Inkpeak.Desktop;

/// <summary>Compiles the game's code on a spare core while it starts; or else each form would wait for its own.</summary>
internal static class Precompiler
{
    private const string OwnAssemblies = "Inkpeak.";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        if (Environment.ProcessorCount > 1) new Thread(Compile) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile()
    {
        try
        {
            CompileAll();
        }
        catch (Exception failure)
        {
            // Short of memory, most likely; what is left compiles as it is first called, which is slower but whole.
            Log.Warning($"The code could not all be compiled ahead, and the rest is compiled as it is needed: {failure}");
        }
    }

    private static void CompileAll()
    {
        var methods = typeof(Precompiler).Assembly.GetReferencedAssemblies()
            .Where(name => name.FullName.StartsWith(OwnAssemblies, StringComparison.Ordinal))
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

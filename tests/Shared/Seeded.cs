using CsCheck;
using Xunit.Sdk;

namespace Inkpeak.Tests;

/// <summary>
/// Tries a property on cases drawn from a fixed seed, so that every run, a developer's and CI's alike, tries the same
/// ones; CsCheck's own <c>Sample</c> would draw new cases each time. <c>TEST_SEED=fresh ./test</c> draws new ones. A
/// failing case prints its seed, and <c>TEST_SEED=</c> that seed tries the case first.
/// </summary>
internal static class Seeded
{
    private const string Variable = "TEST_SEED";
    private const string Fresh = "fresh";
    private const int Cases = 100;
    private const ulong FixedSeed = 2024;

    public static void SampleSeeded<T>(this Gen<T> gen, Action<T> assert)
    {
        var pcg = First();
        for (var i = 0; i < Cases; i++)
        {
            var seed = pcg.ToString(pcg.State);
            var value = gen.Generate(pcg, null, out _);
            try
            {
                assert(value);
            }
            catch (Exception failure)
            {
#pragma warning disable RS0030 // Only its sampling is kept out of the tests.
                var shown = Check.Print(value);
#pragma warning restore RS0030
                throw new XunitException($"The case of seed {seed} failed ({Variable}={seed} tries it first): {shown}", failure);
            }
        }
    }

    public static void SampleSeeded<T1, T2>(this Gen<(T1, T2)> gen, Action<T1, T2> assert) =>
        gen.SampleSeeded(pair => assert(pair.Item1, pair.Item2));

    private static PCG First()
    {
        var asked = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(asked)) return new PCG(1, FixedSeed);
        if (asked == Fresh) return new PCG(1, PCG.ThreadPCG.Next64());
        try
        {
            return PCG.Parse(asked);
        }
        catch (CsCheckException failure)
        {
            throw new XunitException($"{Variable} is '{Fresh}' or a seed that a failing case printed, not '{asked}'.", failure);
        }
    }
}

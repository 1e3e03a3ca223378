/*
 * Keeps server code free of client types by reflection: TypeUses lists the types that a type uses,
 * and BelongsToClient decides which of them are forbidden. A second test runs the same pair on
 * Trespasser, so that an empty result in the first means something.
 */
using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>The borders between the game's folders, read from the compiled code.</summary>
public sealed class ArchitectureTests
{
    /// <summary>
    /// Taken from a type in each namespace, so a renamed namespace is followed.
    /// </summary>
    private static readonly string?[] ClientNamespaces =
        [typeof(NetSvc).Namespace, typeof(FormDialog).Namespace, typeof(FormMain).Namespace, typeof(SceneCtrl).Namespace];

    /// <summary>The rules count too, as the server calls them.</summary>
    [Theory]
    [InlineData(typeof(LocalGameServer))]
    [InlineData(typeof(ItemIds))]
    public void The_server_side_names_no_node_form_client_system_or_hub(Type ofNamespace)
    {
        var trespasses =
            from type in ofNamespace.Assembly.GetTypes()
            where type.Namespace == ofNamespace.Namespace
            from used in TypeUses.Of(type)
            where BelongsToClient(used)
            select $"{type.FullName} uses {used.Name}";

        Assert.Empty(trespasses);
    }

    [Fact]
    public void Uses_are_found_in_signatures_type_arguments_and_method_bodies() =>
        Assert.Equivalent(
            new[] { nameof(Label), nameof(FormDialog), nameof(GameEntry), nameof(BagSys) },
            TypeUses.Of(typeof(Trespasser)).Where(BelongsToClient).Select(type => type.Name),
            strict: true);

    private static bool BelongsToClient(Type type) =>
        ClientNamespaces.Contains(type.Namespace)
        || type == typeof(App)
        || type.IsAssignableTo(typeof(Node))
        || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Names Label inside an array inside a type argument, FormDialog only in the body, and BagSys
    /// only as the type of a member it reads.
    /// </summary>
    private static class Trespasser
    {
        public static object Run(List<Label[]> labels) => labels.Count > 0 ? typeof(FormDialog) : GameEntry.BagSys;
    }
}

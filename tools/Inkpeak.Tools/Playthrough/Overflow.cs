namespace Inkpeak.Tools;

/// <summary>Finds a figure of a role that has wrapped round, or has been stopped at the end of its range.</summary>
public static class Overflow
{
    // Some countdowns rest at -1.
    private const int Least = -1;

    public static string? In(RoleData role) => Figures(role)
        .Where(figure => figure.Value is < Least or int.MaxValue)
        .Select(figure => $"{figure.Name} is {figure.Value}")
        .FirstOrDefault();

    private static IEnumerable<(string Name, int Value)> Figures(RoleData role) =>
    [
        .. typeof(Shuxingcls).GetProperties().Select(member => (member.Name, role.shuxingcls.GetShuxingFieldInt(member.Name))),
        .. role.bagcls.ItemList.Select(entry => (entry.ItemName, entry.ItemNum)),
        .. role.taskcls.Chengjius.Select(counter => ($"achievement {counter.Key}", counter.Value.Xianzaizhi)),
        ("combat power", GameEntry.RoleSYS.zhanli),
    ];
}

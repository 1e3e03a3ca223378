namespace Inkpeak.Tools;

/// <summary>A role with a very full bag: opening it for the first time, and saving the role to the disk.</summary>
internal sealed class BagProbe() : WindowProbe("bag")
{
    private const int Entries = 2000;
    private const int Saves = 20;

    protected override void Prepare(RoleData role)
    {
        base.Prepare(role);
        var pieces = Shipped.Items.FindAll(row => row.type == ItemTypes.Equipment);
        for (var i = role.bagcls.ItemList.Count; i < Entries; i++) role.WithItem(pieces[i % pieces.Count].Id);
    }

    protected override async Task Play()
    {
        var opening = await Opening(() => GameEntry.UI.OpenUIForm<Formbag>());
        new Figure($"opening the bag with {Entries} entries", opening, 100, "ms").Report();

        List<double> saves = [];
        while (saves.Count < Saves)
        {
            saves.Add(Milliseconds(GameEntry.Server.SaveRoleData));
            await Frames(seconds: 0.1f);
        }
        new Figure("saving that role, median", saves.Median(), 30, "ms", $"longest of {Saves}: {saves.Max():F1} ms").Report();
    }
}

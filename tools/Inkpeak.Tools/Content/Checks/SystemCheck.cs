/*
 * Tests the configuration needed before play: the version row, a visible zone, the forbidden words
 * and the form table. Run goes through them in that order, and a fault in one does not keep the
 * others from being tested.
 */
namespace Inkpeak.Tools;

/// <summary>The tables without which nobody gets past the login: zones, version, forbidden words and forms.</summary>
public sealed class SystemCheck : IContentCheck
{
    private const int VersionRow = 3;
    private const string Hud = "FormMain";

    public void Run(Audit audit)
    {
        var tables = audit.Tables;
        audit.Require(tables.SysConfigDBModel, VersionRow);
        audit.Expect(tables.clientzoneDBModel.GetList().Exists(zone => zone.isxianshi == 1), tables.clientzoneDBModel,
            nameof(clientzoneEntity.isxianshi), "no zone is listed");

        foreach (var word in tables.Sys_minganDBModel.GetList())
        {
            audit.Expect(word.name.Trim() != "", word, nameof(word.name), "an empty word forbids every name");
        }

        var names = new HashSet<string>();
        foreach (var form in tables.Sys_UIFormDBModel.GetList())
        {
            var name = form.AssetPath_Chinese;
            // All is true for an empty string, so emptiness needs its own test.
            var isBare = name != "" && name.All(char.IsAsciiLetterOrDigit);
            // Add runs only for a bare name, so a malformed one is reported for its form and not
            // as a duplicate.
            audit.Expect(isBare && names.Add(name), form, nameof(form.AssetPath_Chinese),
                "must be the bare class name of a form that has no other row");
            audit.Expect(name != Hud || form.ShowMode == 0, form, nameof(form.ShowMode), "other forms would hide the HUD");
        }
    }
}

/*
 * Lays out the refining form: the base piece and the piece to be made in the banner, then the grid
 * of recipes, the details of the chosen one, and the chance beside the button. Layout fills the
 * fields that the logic writes to, so it has to run first. The grid starts empty; LoadPeifangList
 * fills it with the cards that RecipeCard makes.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class FormXiuzhenLianzhi
{
    private const int HelpId = 219;
    /// <summary>
    /// One distance serves both sides: negative for the base piece, positive for the target and the
    /// flare over it.
    /// </summary>
    private const float PieceOffset = 290;

    private readonly Flare flare = Flare.Create();
    private Node peifangListRoot;
    /// <summary>
    /// Held so that the details can be hidden as a whole when there are no recipes.
    /// </summary>
    private Node details;
    private ItemCell baseCell;
    private ItemCell targetCell;
    private Label txtEquipName;
    private Label txtPreviewAttr;
    private Label targetFigures;
    private Label txtNeedCondition;
    private Label wornLabel;
    private CostList txtMaterials;
    private Toggle toggleCuilian;
    private Toggle toggleTiangong;
    private Toggle toggleShenlian;
    private Label txtSuccessRate;
    private Button btnRefine;

    protected override Node Layout() => Sheet("修真炼制",
        Column(
            Banner(CruciblePicture.Sprite, height: 400,
                flare.Node.At(PieceOffset, 40),
                baseCell = new ItemCell(150).Centred().At(-PieceOffset, 40),
                txtEquipName = Outlined(size: TextSize.Body).Centred().At(-PieceOffset, -66),
                targetCell = new ItemCell(150).Centred().At(PieceOffset, 40),
                txtPreviewAttr = Outlined().Toned(Tone.Accent).Centred().At(PieceOffset, -84)),
            Scrolling(peifangListRoot = GridOf(4)),
            details = Column(
                LacquerPanel(
                    targetFigures = Body().Toned(Tone.Accent).OneLine(),
                    txtNeedCondition = Body().OneLine(),
                    wornLabel = Note()),
                txtMaterials = new CostList("需要 (拥有)", (needed, owned) => $"x{needed} ({owned})"),
                Column(0, toggleCuilian = Aid(ItemIds.TemperingAid), toggleTiangong = Aid(ItemIds.CraftsmanAid),
                    toggleShenlian = Aid(ItemIds.DivineAid))),
            CentredRow(txtSuccessRate = Heading().OneLine().Centred(), btnRefine = PrimaryButton("炼制", OnRefineClick))),
        HelpId);

    /// <summary>
    /// The caption starts empty because ShowPeifang writes it together with the stock.
    /// </summary>
    private static Toggle Aid(int itemId) => Checkbox("").Named(ItemLook.NameOf(itemId));

    /// <summary>
    /// The index must be the recipe's place in allPeifang, as that is where the choice is looked
    /// up.
    /// </summary>
    private Node RecipeCard(xiuzhenLianzhiEntity recipe, int index) => Tappable(
            Column(0, Icon(ItemLook.IconOf(recipe.targetEquipId), 132).Centred(),
                Note(NameOf(recipe.targetEquipId, "修真装备")).Toned(Tone.Plain).OneLine().CentredText()),
            () => OnSelectPeifang(index))
        .Padded(Space.Small)
        .On(Plates.Card);
}

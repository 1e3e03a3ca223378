namespace Inkpeak.Game.Forms;

/// <summary>A cinnabar seal, pressed askew where a claim button used to be.</summary>
public static class Stamp
{
    public static Node Of(string text) =>
        Layers(Picture(RewardPictures.Seal).Sized(168, 76), Body(text).Toned(Palette.Cinnabar).OneLine().Centred())
            .Centred()
            .With(seal => seal.Rotation = 8);
}

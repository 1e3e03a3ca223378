namespace Inkpeak.Game.Frontend;

/// <summary>The potion slots: hit points and mana of the first set of settings, then of the second.</summary>
public enum ChiyaoyaoType
{
    xueyao,
    lanyao,
    xiaotaiyang,
    dataiyang,
}

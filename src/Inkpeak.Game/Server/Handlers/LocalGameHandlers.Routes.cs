namespace Inkpeak.Game.Server;

/// <summary>Each feature names its own commands, in its own file.</summary>
public sealed partial class LocalGameHandlers
{
    private readonly RequestRouter routes = new();

    internal void Dispatch(NetMsg msg) => routes.Dispatch(msg);

    /// <summary>A request that lacks its body is ignored.</summary>
    private void On<TRequest>(CMD cmd, Action<TRequest> handler) where TRequest : class => routes.On(cmd, handler);

    /// <summary>For a request whose body is not read.</summary>
    private void On(CMD cmd, Action handler) => routes.On(cmd, handler);

    private void RegisterFeatures()
    {
        RegisterEnhancement();
        RegisterEquipment();
        RegisterSockets();
        RegisterDizhi();
        RegisterRefining();
        RegisterSynthesis();
        RegisterCutting();
        RegisterRebirth();
        RegisterTreasure();
        RegisterMount();
        RegisterWings();
        RegisterTitles();
        RegisterCostumes();
        RegisterTalents();
        RegisterPets();
        RegisterMartialArts();
        RegisterLottery();
        RegisterGambling();
        RegisterMining();
        RegisterCave();
        RegisterAchievements();
        RegisterCollection();
        RegisterBestiary();
        RegisterMail();
        RegisterStory();
        RegisterTower();
        RegisterRankings();
        RegisterChat();
        RegisterAccount();
        RegisterAdverts();
    }

    partial void RegisterEnhancement();
    partial void RegisterEquipment();
    partial void RegisterSockets();
    partial void RegisterDizhi();
    partial void RegisterRefining();
    partial void RegisterSynthesis();
    partial void RegisterCutting();
    partial void RegisterRebirth();
    partial void RegisterTreasure();
    partial void RegisterMount();
    partial void RegisterWings();
    partial void RegisterTitles();
    partial void RegisterCostumes();
    partial void RegisterTalents();
    partial void RegisterPets();
    partial void RegisterMartialArts();
    partial void RegisterLottery();
    partial void RegisterGambling();
    partial void RegisterMining();
    partial void RegisterCave();
    partial void RegisterAchievements();
    partial void RegisterCollection();
    partial void RegisterBestiary();
    partial void RegisterMail();
    partial void RegisterStory();
    partial void RegisterTower();
    partial void RegisterRankings();
    partial void RegisterChat();
    partial void RegisterAccount();
    partial void RegisterAdverts();
}

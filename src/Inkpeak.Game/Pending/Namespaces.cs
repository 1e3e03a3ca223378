namespace Inkpeak.Game.View { internal static class ViewRoot; }
namespace Inkpeak.Game.Frontend { internal static class FrontendRoot; }

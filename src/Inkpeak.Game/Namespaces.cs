namespace Inkpeak.Game.Forms { internal static class FormsRoot; }
namespace Inkpeak.Game.Framework { internal static class FrameworkRoot; }
namespace Inkpeak.Game.Frontend { internal static class FrontendRoot; }
namespace Inkpeak.Game.Protocol { internal static class ProtocolRoot; }
namespace Inkpeak.Game.Rules { internal static class RulesRoot; }
namespace Inkpeak.Game.Systems { internal static class SystemsRoot; }
namespace Inkpeak.Game.Tables { internal static class TablesRoot; }
namespace Inkpeak.Game.View { internal static class ViewRoot; }

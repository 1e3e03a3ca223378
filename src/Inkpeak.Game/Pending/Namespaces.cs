namespace Inkpeak.Game.Frontend { internal static class FrontendRoot; }

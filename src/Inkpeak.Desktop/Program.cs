/*
 * Runs the game in a desktop window, returning its exit code.
 */
using Inkpeak.Art;
using Inkpeak.Desktop;
using Inkpeak.Game.Framework;

var host = new DesktopHost("墨峰修行录", ArtLibrary.Assets.Get<Sprite>("window-icon"), () => GameEntry.Create());
return host.Run(args);

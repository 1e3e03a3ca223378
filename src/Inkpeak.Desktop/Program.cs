using Inkpeak.Art;
using Inkpeak.Desktop;

var host = new DesktopHost("墨峰修行录", ArtLibrary.Assets.Get<Sprite>("window-icon"), () => { });
return host.Run(args);

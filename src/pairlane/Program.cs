using Pairlane;
using Pairlane.Desktop;

#if DEBUG
const bool IsDebugBuild = true;
#else
const bool IsDebugBuild = false;
#endif

new Thread(Game.PrepareSaves) { IsBackground = true }.Start();
return DesktopApp.Run("Pairlane", IsDebugBuild, Game.Boot);

using Pairlane;
using Pairlane.Desktop;

#if DEBUG
const bool IsDebugBuild = true;
#else
const bool IsDebugBuild = false;
#endif

Game.PrepareSaves();
return DesktopApp.Run("Pairlane", IsDebugBuild, Game.Boot);

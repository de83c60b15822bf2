using Pairlane;
using Pairlane.Desktop;

#if DEBUG
const bool IsDebugBuild = true;
#else
const bool IsDebugBuild = false;
#endif

return DesktopApp.Run("Pairlane", IsDebugBuild, Game.Boot);

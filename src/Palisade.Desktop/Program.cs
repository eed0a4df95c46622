using Palisade.Desktop;
using Palisade.Game.Core;

NativeHeap.GiveBackLargeBlocks();
return GameHost.Run(args, GameContent.Start, prepare: () =>
{
    StartupProfile.Begin(isStarted: () => Managers.GameInit);
    GameContent.Prepare();
});

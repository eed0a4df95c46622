using Palisade.Desktop;

NativeHeap.GiveBackLargeBlocks();
return GameHost.Run(args, GameContent.Start, prepare: () => GameContent.Prepare());

using Palisade.Desktop;

NativeHeap.GiveBackLargeBlocks();

// About three times what the start allocates before the cover lets the collector back.
Collector.HoldOff(256L << 20);
return GameHost.Run(args, GameContent.Start, prepare: () => GameContent.Prepare());

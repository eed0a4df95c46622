using Palisade.Desktop;

return GameHost.Run(args, GameContent.Start, prepare: () => GameContent.Prepare());

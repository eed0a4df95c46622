namespace Palisade.Tools;

public sealed class CheckDataVerb : Verb
{
    public override string Summary => "Loads every asset, sound, scene and text key, and lists every error.";

    public override int Run(string[] args)
    {
        if (args.Length > 0)
        {
            throw new UsageException("check-data takes no arguments.");
        }

        GameContent.Register();
        int total = 0;
        foreach (var check in Discovery.CreateAll<DataCheck>())
        {
            var errors = ErrorsOf(check);
            Console.WriteLine($"{Discovery.NameOf(check, "Check")}: {(errors.Count == 0 ? "ok" : $"{errors.Count} wrong")}");
            errors.ForEach(error => Console.WriteLine($"  {error}"));
            total += errors.Count;
        }

        return total == 0 ? ExitCode.Success : ExitCode.Failure;
    }

    private static List<string> ErrorsOf(DataCheck check)
    {
        World.Reset(new HostOptions { SteppedFrom = DateTime.UnixEpoch });
        List<string> errors = [];
        try
        {
            foreach (string error in check.Run())
            {
                errors.Add(error);
            }
        }
        catch (Exception exception)
        {
            errors.Add(exception is AssetException ? exception.Message : exception.ToString());
        }

        return [.. errors, .. Log.TakeErrors()];
    }
}

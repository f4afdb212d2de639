namespace Pellory.DeepFocus;

// Always-on music. It plays from copies in the data folder, which stay put when the app itself is replaced.
public sealed partial class AndroidFocusSettings
{
    private const string IntroFile = "Pellory Music_v2_Start.wav";
    private const string LoopFile = "Pellory Music_v2_Loop.wav";

    /// <summary>Does nothing before this component has started. A failure of the bridge reaches the caller.</summary>
    public void PlayBackgroundMusic()
    {
        if (testBridge is null)
            return;
        var (intro, loop) = (CopyOf(IntroFile), CopyOf(LoopFile));
        testBridge.startBackgroundMusic(intro, loop);
        Log.Info("Started Android background music");
        Log.Info("Music Intro path: " + intro);
        Log.Info("Music Loop path: " + loop);
        Log.Info($"Music Intro exists: {File.Exists(intro)}");
        Log.Info($"Music Loop exists: {File.Exists(loop)}");
    }

    public void StopBackgroundMusic()
    {
        if (testBridge is null)
            return;
        testBridge.stopBackgroundMusic();
        Log.Info("Stopped Android background music");
    }

    private static string CopyOf(string name) => Path.Combine(Device.Current.DataFolder, name);

    private static IEnumerator<Pause> CopyAudioFiles()
    {
        foreach (var name in new[] { IntroFile, LoopFile })
        {
            yield return Pause.NextFrame;
            CopyFile(name);
        }
    }

    // The copy takes its name only when it is whole, so that after a failure the next start tries again.
    private static void CopyFile(string name)
    {
        var target = CopyOf(name);
        if (File.Exists(target))
            return;
        var partial = target + ".part";
        try
        {
            File.Copy(Path.Combine(AudioClip.Folder, name), partial, overwrite: true);
            File.Move(partial, target);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"Failed to copy {name}: {failure.Message}");
            if (File.Exists(partial))
                File.Delete(partial);
        }
    }
}

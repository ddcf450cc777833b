using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps the doll data in files of the data folder ("{persisterName}_{i}.pso" for object i). The
/// first one is kept across scenes and reads the files once, when it starts; a later one removes
/// itself. A file that cannot be read is moved aside and its object keeps its authored values;
/// every write is atomic, so a failed write leaves the previous file whole.
/// </summary>
public sealed partial class PersistantSO : Behaviour
{
    public static PersistantSO? Instance;

    public string persisterName = "kawaiko";
    public List<Kawaiko_SaveDoll> objectsToPersist = [];

    /// <summary>The doll data (object 0).</summary>
    public Kawaiko_SaveDoll? LevelStatus;

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
    }

    protected override void OnStart()
    {
        if (ReferenceEquals(Instance, this)) ReadData();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public string FilePath(int i) => DataFiles.PathIn(App.persistentDataPath, $"{persisterName}_{i}.pso");

    /// <summary>Reads every object's file; a missing file leaves the object as authored.</summary>
    public void ReadData()
    {
        for (int i = 0; i < objectsToPersist.Count; i++)
        {
            string path;
            try { path = FilePath(i); }
            catch (ArgumentException ex)
            {
                Log.Warning($"Doll data file {i} has no usable name ({ex.Message}); the authored data stays");
                continue;
            }
            byte[]? bytes = DataFiles.TryReadBytes(path, "the doll data");
            if (bytes is null) continue;
            try
            {
                var authored = new Kawaiko_SaveDoll();
                authored.OverwriteFromJson(objectsToPersist[i].ToJson());
                objectsToPersist[i].OverwriteFromJson(Kawaiko_SaveStream.Decode(bytes));
                if (objectsToPersist[i].FillMissingLocks(authored))
                    Log.Warning($"The doll data in {Path.GetFileName(path)} had fewer locks than the game; the missing ones keep their authored values");
            }
            catch (FormatException ex)
            {
                DataFiles.MoveAside(path, ex.Message);
                Log.Warning($"The doll data in {Path.GetFileName(path)} was not used; the game goes on with the authored data");
            }
        }
    }

    /// <summary>Writes every object to its file; a failure is logged and the older files stay.</summary>
    public void WriteData()
    {
        for (int i = 0; i < objectsToPersist.Count; i++)
        {
            try
            {
                DataFiles.WriteAllBytes(FilePath(i), Kawaiko_SaveStream.Encode(objectsToPersist[i].ToJson()));
            }
            catch (Exception ex) when (DataFiles.IsFileError(ex) || ex is ArgumentException or InvalidOperationException)
            {
                Log.Warning($"Could not write the doll data {i} ({ex.Message}); the previous file is kept");
                return;
            }
        }
    }
}

/*
 * Gives the network tests a component whose history can be read back. The constructor registers
 * replicated values and remote calls, and its handlers append to Notes, so a test can compare what
 * happened and in which order. A claim travels to the authority, which stores the reference in
 * Occupant; the change then makes the probe look up who that is.
 */
namespace Pellory.Tests.Networking;

/// <summary>A networked component with one of everything, which notes what happens to it.</summary>
internal sealed class Probe : NetworkComponent
{
    public Probe()
    {
        Number = Replicate("Number", Wire.UInt32);
        Name = Replicate("Name", Wire.FixedText);
        Occupant = Replicate("Occupant", Wire.Reference);
        Say = ToEveryone(new RemoteCallName("Say_Rpc", 1), Wire.Text, Wire.Bool, (text, loud) => Notes.Add($"said {text} {loud}"));
        Claim = ToAuthority<ComponentReference>(new RemoteCallName("Claim_Rpc", 2), Wire.Reference, (reference, caller) =>
        {
            LastClaimant = caller;
            Occupant.Value = reference;
        });
        Number.Changed.Add(number => Notes.Add($"number {number}"));
        Occupant.Changed.Add(_ => ResolveOccupant());
    }

    public Replicated<uint> Number { get; }
    public Replicated<FixedText> Name { get; }
    public Replicated<ComponentReference> Occupant { get; }
    public Action<string?, bool> Say { get; }
    public Action<ComponentReference> Claim { get; }
    public List<string> Notes { get; } = [];
    public Probe? ResolvedOccupant { get; private set; }
    public ulong LastClaimant { get; private set; }
    public Action<Probe>? Spawned { get; init; }

    protected override void OnSpawn()
    {
        // The hook runs before OnPostSpawn takes its note, so a number published here is the one
        // in "spawned with".
        Spawned?.Invoke(this);
        ResolveOccupant();
    }

    protected override void OnPostSpawn() => Notes.Add($"spawned with {Number.Value}");

    protected override void OnPeerJoined() => Notes.Add("peer joined");

    protected override void OnDespawn() => Notes.Add("despawned");

    /// <summary>
    /// Keeps the result of a lookup made now. A player who turns up later is not found until the
    /// occupant next changes or this probe spawns again.
    /// </summary>
    private void ResolveOccupant() => ResolvedOccupant = Occupant.Value.Resolve<Probe>();
}

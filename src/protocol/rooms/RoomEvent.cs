namespace Dorvane.Protocol;

/// <summary>A step of a room's history. Every member sees these in the same order, live or afterwards.</summary>
/// <param name="Sequence">The step's position in the history, from 0.</param>
public abstract record RoomEvent(int Sequence) : RoomNotice;

/// <summary>A member joined or came back.</summary>
/// <param name="Master">The master's number afterwards.</param>
public sealed record MemberEntered(int Sequence, RoomMember Member, int Master) : RoomEvent(Sequence);

/// <summary>A member became inactive, or lost its place for good.</summary>
/// <param name="Master">The master's number afterwards; 0 when nobody is active.</param>
public sealed record MemberLeft(int Sequence, int Member, bool IsInactive, int Master) : RoomEvent(Sequence);

/// <summary>The master handed its role over.</summary>
public sealed record MasterChanged(int Sequence, int Master) : RoomEvent(Sequence);

/// <summary>A member's call. The service stamps who sent it and whether that was the master; the rest is unchecked.</summary>
/// <param name="SecondsAlone">Also stamped: for how long no other member had sent a call or gone.</param>
public sealed record RemoteCall(int Sequence, int Sender, bool FromMaster, int SecondsAlone, string Name, string[] Arguments)
    : RoomEvent(Sequence);

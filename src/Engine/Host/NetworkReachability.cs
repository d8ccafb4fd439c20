namespace KitchenDays.Engine;

/// <summary>What the device reports about its connection (tests and the window program set it on the host).</summary>
public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

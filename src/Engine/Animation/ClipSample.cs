namespace KitchenDays.Engine;

/// <summary>One clip to pose at a time and weight on a layer (a blend has two per layer).</summary>
public readonly record struct ClipSample(AnimationClip Clip, float Time, float Weight, int Layer, float LayerWeight, AvatarMask? Mask);

/*
 * Four camera clear choices numbered from 1, so the zero default matches no member.
 */
namespace KitchenDays.Engine;

public enum CameraClearFlags { Skybox = 1, SolidColor = 2, Depth = 3, Nothing = 4 }

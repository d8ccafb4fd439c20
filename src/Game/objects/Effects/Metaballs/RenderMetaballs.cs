/*
 * Draws one layer's renderers as a smooth blob over the camera image, using a feature with a
 * single pass. Create builds the pass from the settings, and AddRenderPasses queues it for a
 * camera only when the composite material is set and the layer has something to draw. In the pass,
 * OnCameraSetup reserves three temporary textures, Execute hands the image from one to the next,
 * and OnCameraCleanup releases them. Execute can only run between those two, because it addresses
 * the textures by their ids.
 */
namespace KitchenDays.Game;

/// <summary>
/// Liquids as one smooth blob: the chosen layer is drawn into a downsampled texture (behind the scene's depth),
/// scaled up through the composite, Kawase-blurred, and composited onto the camera's image with a threshold.
/// Listed by the pipeline asset; nothing in the game calls it.
/// </summary>
public sealed class RenderMetaballs : ScriptableRendererFeature
{
    public Material? blitMaterial;
    public RenderMetaballsPass? _scriptableMetaballsPass;
    public RenderObjectsSettings renderObjectsSettings = new();
    public int downsamplingAmount = 4;

    public override void Create()
    {
        // The pass takes its values here, so a later change to the settings reaches it only when
        // Create runs again. The layer test in AddRenderPasses reads the current layerMask
        // instead.
        var s = renderObjectsSettings;
        _scriptableMetaballsPass = new RenderMetaballsPass(s.passEvent, s.QueueRange, s.layerMask, s.overrideMaterial, s.overrideMaterialPassIndex, downsamplingAmount)
        {
            BlitMaterial = blitMaterial,
        };
    }

    public override void AddRenderPasses(ScriptableRenderer renderer, in CameraData camera)
    {
        // Nothing on the layer: no off-screen work this frame.
        if (_scriptableMetaballsPass == null || blitMaterial == null || !camera.AnyRenderers(renderObjectsSettings.layerMask)) return;
        renderer.EnqueuePass(_scriptableMetaballsPass);
    }

    public sealed class RenderMetaballsPass : ScriptableRenderPass
    {
        public static readonly int MetaballRTSmallId = Shader.PropertyToID("_MetaballRTSmall");
        public static readonly int MetaballRTLargeId = Shader.PropertyToID("_MetaballRTLarge");
        public static readonly int MetaballRTLarge2Id = Shader.PropertyToID("_MetaballRTLarge2");
        public static readonly System.Numerics.Vector4 BlurOffsets = new(1.5f, 2, 2.5f, 3);

        public readonly int _downsamplingAmount;
        public Material? BlitMaterial;
        public readonly Material BlurMaterial = new(Shader.Find(Shader.KawaseBlurName)) { name = "Kawase blur" };
        public readonly Material BlitCopyDepthMaterial = new(Shader.Find(Shader.BlitToDepthName)) { name = "depth copy" };
        public readonly FilteringSettings filter;
        public readonly Material? overrideMaterial;
        public readonly int overrideMaterialPassIndex;

        public RenderMetaballsPass(RenderPassEvent passEvent, RenderQueueRange queue, int layerMask, Material? overrideMaterial, int overridePass, int downsampling)
        {
            renderPassEvent = passEvent;
            filter = new FilteringSettings(queue, layerMask);
            this.overrideMaterial = overrideMaterial;
            overrideMaterialPassIndex = overridePass;
            // OnCameraSetup divides by this number, so it is held at 1 or more; a setting of 0
            // would otherwise throw there.
            _downsamplingAmount = Math.Max(1, downsampling);
        }

        public override void OnCameraSetup(CommandBuffer cmd, in CameraData camera)
        {
            // Integer division drops any remainder: with an amount of 4, a 1920 by 1080 target
            // gets a 480 by 270 texture.
            cmd.GetTemporaryRT(MetaballRTSmallId, camera.targetWidth / _downsamplingAmount, camera.targetHeight / _downsamplingAmount);
            cmd.GetTemporaryRT(MetaballRTLargeId, camera.targetWidth, camera.targetHeight);
            cmd.GetTemporaryRT(MetaballRTLarge2Id, camera.targetWidth, camera.targetHeight);
        }

        public override void Execute(CommandBuffer cmd, in CameraData camera)
        {
            cmd.SetRenderTarget(MetaballRTSmallId);
            cmd.ClearRenderTarget(true, true, Color.clear);
            // The depth copy must follow the clear, which would wipe it, and precede the draw, so
            // that nearer scene objects can hide the blobs.
            cmd.Blit(RenderTargetId.CameraDepth, MetaballRTSmallId, BlitCopyDepthMaterial);
            cmd.DrawRenderers(filter, overrideMaterial);
            cmd.SetRenderTarget(MetaballRTLargeId);
            cmd.ClearRenderTarget(true, true, Color.clear);
            cmd.Blit(MetaballRTSmallId, MetaballRTLargeId, BlitMaterial);
            // The blur blit takes no offsets as arguments, so they are set globally before it. The
            // screen-space variant writes the same global name, so each pass has to set it ahead
            // of its own blur.
            cmd.SetGlobalVector("_Offsets", BlurOffsets);
            cmd.Blit(MetaballRTLargeId, MetaballRTLarge2Id, BlurMaterial);
            // This is the material that also did the scaling up, so a change to it affects both
            // steps.
            cmd.Blit(MetaballRTLarge2Id, camera.colorTarget, BlitMaterial);
        }

        public override void OnCameraCleanup(CommandBuffer cmd)
        {
            cmd.ReleaseTemporaryRT(MetaballRTSmallId);
            cmd.ReleaseTemporaryRT(MetaballRTLargeId);
            cmd.ReleaseTemporaryRT(MetaballRTLarge2Id);
        }
    }
}

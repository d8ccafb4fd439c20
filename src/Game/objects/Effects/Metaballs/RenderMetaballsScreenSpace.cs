/*
 * Draws the filtered renderers as smooth blobs at full screen size, using two passes that share a
 * depth texture. Create builds both passes, and AddRenderPasses queues them together or not at
 * all. The depth pass writes the renderers' depth into its own texture; the second pass draws
 * their colour, blurs it back and forth between two textures with that depth bound, and composites
 * the result onto the camera image. The depth pass therefore has to execute first.
 */
namespace KitchenDays.Game;

/// <summary>
/// The full-resolution metaball variant: a depth pass of the chosen renderers first, then those renderers drawn at
/// screen size, blurred <see cref="BlurPasses"/> times without bleeding across depth gaps, and composited.
/// </summary>
public sealed class RenderMetaballsScreenSpace : ScriptableRendererFeature
{
    public string PassTag = "RenderMetaballsScreenSpace";
    public RenderPassEvent Event = RenderPassEvent.AfterRenderingOpaques;
    public FilteringSettings FilterSettings = new(RenderQueueRange.transparent);
    public Material? BlitMaterial;
    public Material? WriteDepthMaterial;
    public RenderMetaballsDepthPass? _renderMetaballsDepthPass;
    public RenderMetaballsScreenSpacePass? _scriptableMetaballsScreenSpacePass;
    public int BlurPasses = 1;
    public float BlurDistance = 0.5f;

    public override void Create()
    {
        // Create may run more than once; a material that was assigned or built earlier is kept and
        // only a missing one is made.
        WriteDepthMaterial ??= new Material(Shader.Find(Shader.WriteDepthName)) { name = "write depth" };
        // The depth pass's constructor sets no event, so it is given here. Both passes use the
        // same Event, which leaves their order to the order of queuing.
        _renderMetaballsDepthPass = new RenderMetaballsDepthPass(FilterSettings, WriteDepthMaterial) { renderPassEvent = Event };
        // The blur count and distance are copied into the pass, so changing the fields later has
        // no effect until Create runs again.
        _scriptableMetaballsScreenSpacePass = new RenderMetaballsScreenSpacePass(Event, FilterSettings, BlitMaterial, BlurPasses, BlurDistance);
    }

    public override void AddRenderPasses(ScriptableRenderer renderer, in CameraData camera)
    {
        if (_renderMetaballsDepthPass == null || _scriptableMetaballsScreenSpacePass == null || BlitMaterial == null) return;
        // Only the layer is passed to this test, not the queue range of the filter.
        if (!camera.AnyRenderers(FilterSettings.layerMask)) return;
        // Depth is queued first because the blur in the next pass reads the texture it fills.
        renderer.EnqueuePass(_renderMetaballsDepthPass);
        renderer.EnqueuePass(_scriptableMetaballsScreenSpacePass);
    }

    public sealed class RenderMetaballsDepthPass(FilteringSettings filter, Material writeDepth) : ScriptableRenderPass
    {
        public static readonly int MetaballDepthRTId = Shader.PropertyToID("_MetaballDepthRT");
        public readonly Material WriteDepthMaterial = writeDepth;

        public override void OnCameraSetup(CommandBuffer cmd, in CameraData camera)
        {
            // The size matches the colour textures, so a screen position falls on the same pixel
            // in all three.
            cmd.GetTemporaryRT(MetaballDepthRTId, camera.targetWidth, camera.targetHeight);
        }

        public override void Execute(CommandBuffer cmd, in CameraData camera)
        {
            cmd.SetRenderTarget(MetaballDepthRTId);
            cmd.ClearRenderTarget(true, true, Color.clear);
            cmd.DrawRenderers(filter, WriteDepthMaterial);
        }

        public override void OnCameraCleanup(CommandBuffer cmd) => cmd.ReleaseTemporaryRT(MetaballDepthRTId);
    }

    public sealed class RenderMetaballsScreenSpacePass : ScriptableRenderPass
    {
        public static readonly int MetaballRTId = Shader.PropertyToID("_MetaballRT");
        public static readonly int MetaballRT2Id = Shader.PropertyToID("_MetaballRT2");
        public const float FirstOffset = 1.5f;

        public readonly Material? BlitMaterial;
        public readonly Material BlurMaterial = new(Shader.Find(Shader.KawaseBlurName)) { name = "Kawase blur" };
        public readonly Material BlitCopyDepthMaterial = new(Shader.Find(Shader.BlitToDepthName)) { name = "depth copy" };
        public readonly int BlurPasses;
        public readonly float BlurDistance;
        readonly FilteringSettings filter;

        public RenderMetaballsScreenSpacePass(RenderPassEvent passEvent, FilteringSettings filter, Material? blit, int blurPasses, float blurDistance)
        {
            renderPassEvent = passEvent;
            this.filter = filter;
            BlitMaterial = blit;
            BlurPasses = blurPasses;
            BlurDistance = blurDistance;
        }

        public override void OnCameraSetup(CommandBuffer cmd, in CameraData camera)
        {
            cmd.GetTemporaryRT(MetaballRTId, camera.targetWidth, camera.targetHeight);
            cmd.GetTemporaryRT(MetaballRT2Id, camera.targetWidth, camera.targetHeight);
        }

        public override void Execute(CommandBuffer cmd, in CameraData camera)
        {
            cmd.SetRenderTarget(MetaballRTId);
            cmd.ClearRenderTarget(true, true, Color.clear);
            // The draw below names no target and lands in the texture bound above. Scene depth is
            // copied in after the clear and before the draw, so that it can hide blobs lying
            // behind other objects.
            cmd.Blit(RenderTargetId.CameraDepth, MetaballRTId, BlitCopyDepthMaterial);
            cmd.DrawRenderers(filter);
            cmd.SetGlobalTexture("_BlurDepthTex", RenderMetaballsDepthPass.MetaballDepthRTId);
            cmd.SetGlobalFloat("_BlurDistance", BlurDistance);
            float offset = FirstOffset;
            cmd.SetGlobalFloat("_Offset", offset);
            cmd.SetGlobalVector("_Offsets", new System.Numerics.Vector4(offset, 0, 0, 0));
            // This first blur is outside the loop, so a BlurPasses of 0 or 1 still gives exactly
            // one blur.
            cmd.Blit(MetaballRTId, MetaballRT2Id, BlurMaterial);
            // The first blur left its result in the second texture, so the loop starts by reading
            // that one. A blit cannot safely read and write the same texture, hence the pair that
            // swaps roles.
            int from = MetaballRT2Id, to = MetaballRTId;
            // With BlurPasses at 3, the offsets are 1.5, 2.5 and 3.5, and the result moves from
            // the second texture to the first and back to the second.
            for (int i = 2; i <= BlurPasses; i++)
            {
                offset += 1;
                cmd.SetGlobalFloat("_Offset", offset);
                cmd.SetGlobalVector("_Offsets", new System.Numerics.Vector4(offset, 0, 0, 0));
                cmd.Blit(from, to, BlurMaterial);
                (from, to) = (to, from);
            }
            // After each swap, from names the texture written last, so this is right for odd and
            // even counts alike.
            cmd.Blit(from, camera.colorTarget, BlitMaterial);
        }

        public override void OnCameraCleanup(CommandBuffer cmd)
        {
            cmd.ReleaseTemporaryRT(MetaballRTId);
            cmd.ReleaseTemporaryRT(MetaballRT2Id);
        }
    }
}

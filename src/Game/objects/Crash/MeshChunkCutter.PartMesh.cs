namespace KitchenDays.Game;

public abstract partial class MeshChunkCutter
{
    /// <summary>One chunk under construction: growing lists per submesh, then the finished arrays and its scene object.</summary>
    public class PartMesh
    {
        public List<Vector3> _Verticies = new();
        public List<Vector3> _Normals = new();
        public List<List<int>> _Triangles = new();
        public List<Vector2> _UVs = new();
        public Vector3[] Vertices = [];
        public Vector3[] Normals = [];
        public int[][] Triangles = [];
        public Vector2[] UV = [];
        public const int ChunkHullPoints = 24;

        public GameObject? Entity;
        public Bounds Bounds;

        // The box always holds the chunk's local origin, as the first chunk's does.
        Vector3 _min, _max;

        public int TriangleCount
        {
            get
            {
                int n = 0;
                foreach (var t in Triangles) n += t.Length / 3;
                return n;
            }
        }

        public void AddTriangle(int submesh, Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, Vector3 normal1, Vector3 normal2,
            Vector3 normal3, Vector2 uv1, Vector2 uv2, Vector2 uv3)
        {
            while (_Triangles.Count <= submesh) _Triangles.Add(new List<int>());
            var list = _Triangles[submesh];
            list.Add(_Verticies.Count); _Verticies.Add(vertex1);
            list.Add(_Verticies.Count); _Verticies.Add(vertex2);
            list.Add(_Verticies.Count); _Verticies.Add(vertex3);
            _Normals.Add(normal1); _Normals.Add(normal2); _Normals.Add(normal3);
            _UVs.Add(uv1); _UVs.Add(uv2); _UVs.Add(uv3);
            _min = Vector3.Min(_min, Vector3.Min(vertex1, Vector3.Min(vertex2, vertex3)));
            _max = Vector3.Max(_max, Vector3.Max(vertex1, Vector3.Max(vertex2, vertex3)));
        }

        public void FillArrays()
        {
            Vertices = [.. _Verticies];
            Normals = [.. _Normals];
            UV = [.. _UVs];
            Triangles = new int[_Triangles.Count][];
            for (int i = 0; i < _Triangles.Count; i++) Triangles[i] = [.. _Triangles[i]];
            Bounds = default;
            Bounds.SetMinMax(_min, _max);
        }

        /// <summary>The chunk's mesh; <paramref name="onSubmesh"/> hears each submesh's index list before it is set.</summary>
        public Mesh BuildMesh(string name, Action<int, int[]>? onSubmesh = null)
        {
            var mesh = new Mesh(name) { vertices = Vertices, normals = Normals, uv = UV };
            if (onSubmesh == null)
            {
                var subs = new SubMeshDescriptor[Triangles.Length];
                int count = 0;
                for (int i = 0; i < Triangles.Length; i++) { subs[i] = new SubMeshDescriptor(count, Triangles[i].Length); count += Triangles[i].Length; }
                var all = new int[count];
                count = 0;
                foreach (var t in Triangles) { t.CopyTo(all, count); count += t.Length; }
                mesh.SetIndexBuffer(all, subs);
            }
            else
            {
                mesh.subMeshCount = Triangles.Length;
                for (int i = 0; i < Triangles.Length; i++)
                {
                    onSubmesh(i, Triangles[i]);
                    mesh.SetTriangles(Triangles[i], i);
                }
            }
            mesh.bounds = Bounds;
            return mesh;
        }

        /// <summary>The chunk as a scene object at the scene root, posed like <paramref name="source"/>, with its mesh and the source's materials.</summary>
        public GameObject MakeObject(Component source, Mesh mesh)
        {
            var from = source.transform;
            Entity = new GameObject(source.name);
            Entity.transform.position = from.position;
            Entity.transform.rotation = from.rotation;
            Entity.transform.localScale = from.localScale;
            var renderer = Entity.AddComponent<MeshRenderer>();
            var sourceRenderer = source.GetComponent<MeshRenderer>();
            if (sourceRenderer != null) renderer.sharedMaterials = sourceRenderer.sharedMaterials;
            Entity.AddComponent<MeshFilter>().sharedMesh = mesh;
            return Entity;
        }

        /// <summary>
        /// The chunk as a breakable scene object: a convex collider, a body and its own manager, so it can break again.
        /// </summary>
        public void MakeEntity(CrashObjectManager source)
        {
            var mesh = BuildMesh(source.GetComponent<MeshFilter>()?.sharedMesh?.name ?? source.name);
            MakeObject(source, mesh).tag = ContactTags.Cutable;
            var shape = Entity!.AddComponent<MeshCollider>();
            shape.sharedMesh = mesh;
            shape.convex = true;
            // A chunk is small on screen: a lighter hull keeps a break inside one frame's budget.
            shape.maxHullPoints = ChunkHullPoints;
            Entity.AddComponent<Rigidbody>();
            var manager = Entity.AddComponent<CrashObjectManager>();
            manager.CutCascades = source.CutCascades;
            manager.ExplodeForce = source.ExplodeForce;
            manager.MinBreakSize = source.MinBreakSize;
            manager.MinBreakTriangles = source.MinBreakTriangles;
            // Born where the hammer is: it may break only after the hammer has left it.
            manager.canDestroy = false;
            manager.waitsForHammerToLeave = true;
        }
    }
}

using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop
{
    using Color = Microsoft.Xna.Framework.Color;
    using Matrix = Microsoft.Xna.Framework.Matrix;
    using Vector2 = Microsoft.Xna.Framework.Vector2;
    using Vector3 = Microsoft.Xna.Framework.Vector3;

    /// <summary>Collects textured quads in window pixels and draws them in as few calls as the texture changes allow.</summary>
    sealed class QuadBatch
    {
        const int MaxQuads = 4096;
        readonly GraphicsDevice device;
        // The plain effect draws the quads' colour alone: for a picture of white, what it gives is the same, and a
        // software renderer fills it about a quarter faster without looking a texture up.
        readonly BasicEffect effect, plain;
        /// <summary>A picture of one opaque white pixel: quads that draw it take the plain effect.</summary>
        public Texture2D White;
        readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
        readonly short[] indices = new short[MaxQuads * 6];
        int count;
        Texture2D texture;
        // Where the quads may draw; null for the whole target.
        Microsoft.Xna.Framework.Rectangle? clip;
        static readonly RasterizerState Clipped = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };

        public int DrawCalls { get; private set; }

        public QuadBatch(GraphicsDevice device)
        {
            this.device = device;
            effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
            plain = new BasicEffect(device) { TextureEnabled = false, VertexColorEnabled = true, LightingEnabled = false };
            for (int i = 0; i < MaxQuads; i++)
            {
                indices[i * 6 + 0] = (short)(i * 4 + 0);
                indices[i * 6 + 1] = (short)(i * 4 + 1);
                indices[i * 6 + 2] = (short)(i * 4 + 2);
                indices[i * 6 + 3] = (short)(i * 4 + 1);
                indices[i * 6 + 4] = (short)(i * 4 + 3);
                indices[i * 6 + 5] = (short)(i * 4 + 2);
            }
        }

        /// <summary>Starts drawing into a target of the given size, origin top-left, y down.</summary>
        public void Begin(int width, int height)
        {
            Flush();
            DrawCalls = 0;
            effect.World = Matrix.Identity;
            effect.View = Matrix.Identity;
            effect.Projection = plain.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, -1, 1);
            plain.World = plain.View = Matrix.Identity;
        }

        /// <summary>Adds one quad: corners bottom-left, bottom-right, top-left, top-right with their texture coordinates.</summary>
        public void Add(Texture2D tex, Color color,
            float xBL, float yBL, float uBL, float vBL,
            float xBR, float yBR, float uBR, float vBR,
            float xTL, float yTL, float uTL, float vTL,
            float xTR, float yTR, float uTR, float vTR)
        {
            if (tex != texture) { Flush(); texture = tex; }
            if (count == MaxQuads) Flush();
            int o = count * 4;
            vertices[o + 0] = new VertexPositionColorTexture(new Vector3(xTL, yTL, 0), color, new Vector2(uTL, vTL));
            vertices[o + 1] = new VertexPositionColorTexture(new Vector3(xTR, yTR, 0), color, new Vector2(uTR, vTR));
            vertices[o + 2] = new VertexPositionColorTexture(new Vector3(xBL, yBL, 0), color, new Vector2(uBL, vBL));
            vertices[o + 3] = new VertexPositionColorTexture(new Vector3(xBR, yBR, 0), color, new Vector2(uBR, vBR));
            count++;
        }

        /// <summary>Adds one triangle, as a quad whose fourth corner folds onto the second.</summary>
        public void AddTriangle(Texture2D tex, Color color, float xa, float ya, float ua, float va, float xb, float yb, float ub, float vb, float xc, float yc, float uc, float vc)
        {
            if (tex != texture) { Flush(); texture = tex; }
            if (count == MaxQuads) Flush();
            int o = count * 4;
            vertices[o + 0] = new VertexPositionColorTexture(new Vector3(xa, ya, 0), color, new Vector2(ua, va));
            vertices[o + 1] = new VertexPositionColorTexture(new Vector3(xb, yb, 0), color, new Vector2(ub, vb));
            vertices[o + 2] = new VertexPositionColorTexture(new Vector3(xc, yc, 0), color, new Vector2(uc, vc));
            vertices[o + 3] = vertices[o + 1];
            count++;
        }

        /// <summary>Keeps the quads that follow inside a rectangle of the target (null: anywhere).</summary>
        public void Clip(Microsoft.Xna.Framework.Rectangle? Rect)
        {
            if (Rect == clip) return;
            Flush();
            clip = Rect;
        }

        public void Flush()
        {
            if (count == 0 || texture == null) { count = 0; return; }
            device.BlendState = BlendState.AlphaBlend;
            device.DepthStencilState = DepthStencilState.None;
            device.RasterizerState = clip.HasValue ? Clipped : RasterizerState.CullNone;
            if (clip.HasValue) device.ScissorRectangle = clip.Value;
            effect.Texture = texture;
            foreach (var pass in (texture == White ? plain : effect).CurrentTechnique.Passes)
            {
                pass.Apply();
                device.SamplerStates[0] = SamplerState.PointClamp;
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, indices, 0, count * 2);
            }
            DrawCalls++;
            count = 0;
        }
    }
}

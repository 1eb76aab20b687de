using System;
using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRect = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop
{
    /// <summary>
    /// Draws cameras into the window: world pixels around the camera's centre, scaled by its pixels-per-unit,
    /// y up in the world and down on screen, point-sampled and alpha-blended.
    /// </summary>
    public sealed class DesktopRenderer : IRenderer
    {
        readonly GraphicsDevice device;
        readonly QuadBatch batch;
        readonly TextureCache textures;
        readonly PixelFont pixelFont;
        readonly DynamicFonts fonts;
        readonly FontMeasurer measurer;
        readonly Texture2D white, pixelFontTexture;
        readonly List<Quad> quads = new List<Quad>(), dark = new List<Quad>(), bright = new List<Quad>();
        readonly List<Vector2> triangles = new List<Vector2>();
        RenderTarget2D frameTarget, captureTarget;

        // The camera being drawn.
        float ppu, camX, camY, halfW, halfH;
        // The widget being drawn.
        Affine2 m;
        bool snap;

        /// <summary>When set, the next frame is also read back into <see cref="LastFrame"/>.</summary>
        public bool CaptureNextFrame;
        public Texture LastFrame { get; private set; }
        /// <summary>Widgets drawn in the last frame, over all cameras.</summary>
        public int WidgetsDrawn { get; private set; }

        public DesktopRenderer(GraphicsDevice device, PixelFont pixelFont, DynamicFonts fonts)
        {
            this.device = device;
            this.pixelFont = pixelFont;
            this.fonts = fonts;
            measurer = new FontMeasurer(fonts);
            batch = new QuadBatch(device);
            textures = new TextureCache(device);
            white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
            white.SetData(new[] { XColor.White });
            batch.White = white;
            pixelFontTexture = new Texture2D(device, PixelFont.AtlasWidth, PixelFont.AtlasHeight, false, SurfaceFormat.Color);
            pixelFontTexture.SetData(pixelFont.BuildAtlasPixels());
        }

        /// <summary>The bytes of the pictures and drawing targets held on the graphics side.</summary>
        internal long GraphicsBytes
        {
            get
            {
                var pp = device.PresentationParameters;
                long n = textures.Bytes + (long)pp.BackBufferWidth * pp.BackBufferHeight * 4;
                foreach (var t in new[] { frameTarget, captureTarget }) if (t != null && !t.IsDisposed) n += (long)t.Width * t.Height * 4;
                return n;
            }
        }

        /// <summary>The pictures held on the graphics side.</summary>
        internal int GraphicsCount => textures.Count;

        public void Render(List<Camera> cameras)
        {
            var pp = device.PresentationParameters;
            int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
            bool capture = CaptureNextFrame;
            WidgetsDrawn = WidgetsHidden = 0;
            if (capture)
            {
                frameTarget = Target(frameTarget, w, h);
                device.SetRenderTarget(frameTarget);
            }
            device.Clear(XColor.Black);
            Find_Covers(cameras, w, h);
            open_Next = opens.Count - 1;
            open_Now = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                drawing_Camera = i;
                DrawCamera(cameras[i], w, h, lists[i]);
            }
            batch.Clip(null);
            System.Array.Clear(lists, 0, cameras.Count);
            if (capture)
            {
                device.SetRenderTarget(null);
                LastFrame = ReadBack(frameTarget, "frame");
                CaptureNextFrame = false;
                device.Clear(XColor.Black);
                batch.Begin(w, h);
                batch.Add(frameTarget, XColor.White, 0, h, 0, 1, w, h, 1, 1, 0, 0, 0, 0, w, 0, 1, 0);
                batch.Flush();
            }
            textures.EndFrame();
            fonts.EndFrame();
        }

        public bool Ready(Texture texture) => textures.Ready(texture);

        public Texture Capture(Camera camera, int width, int height)
        {
            width = Math.Max(1, width);
            height = Math.Max(1, height);
            if (camera == null) return new Texture("capture", width, height);
            captureTarget = Target(captureTarget, width, height);
            var before = device.GetRenderTargets();
            device.SetRenderTarget(captureTarget);
            device.Clear(XColor.Transparent);
            // A photo's camera alone: what the window's other cameras cover does not count here.
            opens.Clear();
            DrawCamera(camera, width, height, camera.CollectDrawList());
            if (before.Length > 0) device.SetRenderTargets(before); else device.SetRenderTarget(null);
            var picture = ReadBack(captureTarget, "capture");
            // A photo's target is as large as the photo and photos are few: it goes with the picture read.
            captureTarget.Dispose();
            captureTarget = null;
            return picture;
        }

        RenderTarget2D Target(RenderTarget2D t, int w, int h)
        {
            if (t != null && t.Width == w && t.Height == h) return t;
            t?.Dispose();
            return new RenderTarget2D(device, w, h, false, SurfaceFormat.Color, DepthFormat.None);
        }

        static Texture ReadBack(RenderTarget2D t, string name)
        {
            var px = new byte[t.Width * t.Height * 4];
            t.GetData(px);
            // The target holds premultiplied colour; pictures keep plain colour.
            for (int i = 0; i < px.Length; i += 4)
            {
                int a = px[i + 3];
                if (a == 255 || a == 0) continue;
                px[i] = (byte)Math.Min(255, px[i] * 255 / a);
                px[i + 1] = (byte)Math.Min(255, px[i + 1] * 255 / a);
                px[i + 2] = (byte)Math.Min(255, px[i + 2] * 255 / a);
            }
            return new Texture(name, t.Width, t.Height, px);
        }

        // ---- What later pictures cover ----

        // Each camera's draw list for this frame, found once for the covers and the drawing.
        List<Widget>[] lists = new List<Widget>[4];
        readonly ScreenCover cover = new ScreenCover();
        // Where the open part changes, latest first: the widgets before (camera, index) draw only inside the rectangle
        // (none at all where it is empty).
        readonly List<(int camera, int index, XRect open)> opens = new List<(int, int, XRect)>();
        // The next change of the open part, counting back from the end of the list, and what is open now.
        int open_Next, drawing_Camera;
        XRect? open_Now;

        /// <summary>Widgets left out in the last frame because pictures drawn after them covered them whole.</summary>
        public int WidgetsHidden { get; private set; }

        /// <summary>
        /// Behind a loading curtain or a page's backdrop most of the window is covered by pictures without a
        /// see-through pixel. A software renderer pays for every pixel of every layer, so what they cover whole is not
        /// drawn, and what they cover in part is drawn only in the part left open; the picture is the same.
        /// </summary>
        void Find_Covers(List<Camera> cameras, int w, int h)
        {
            if (lists.Length < cameras.Count) lists = new List<Widget>[cameras.Count];
            for (int i = 0; i < cameras.Count; i++) lists[i] = cameras[i].CollectDrawList();
            cover.Clear(w, h);
            opens.Clear();
            for (int c = cameras.Count - 1; c >= 0; c--)
            {
                var list = lists[c];
                Place(cameras[c], w, h);
                for (int i = list.Count - 1; i >= 0; i--)
                {
                    if (!(list[i] is Sprite s) || !Covers(s, w, h, out int x0, out int y0, out int x1, out int y1)) continue;
                    if (!cover.Add(x0, y0, x1, y1)) continue;
                    opens.Add((c, i, cover.Hidden ? XRect.Empty : new XRect(cover.OpenX0, cover.OpenY0, cover.OpenX1 - cover.OpenX0, cover.OpenY1 - cover.OpenY0)));
                    if (cover.Hidden) return;
                }
            }
        }

        // Whether a sprite hides what is under it where it lies, and that rectangle in window pixels. Only a sprite
        // set square to the window counts: its corners land on whole pixels, so it covers every pixel between them.
        bool Covers(Sprite s, int w, int h, out int x0, out int y0, out int x1, out int y1)
        {
            x0 = y0 = x1 = y1 = 0;
            // The cheap tests first: most of a frame's sprites are small or see-through, and every frame asks.
            if (s.color.a < 1f || s.type == SpriteDrawType.Filled) return false;
            m = s.DrawMatrix;
            snap = Square(m);
            if (!snap) return false;
            var r = s.LocalRect;
            // Small pictures would only make the sums longer: a cover is worth it when it is a good part of the window.
            if (r.width * MathF.Abs(m.a) * ppu * r.height * MathF.Abs(m.d) * ppu * 64 < (float)w * h) return false;
            if (string.IsNullOrEmpty(s.spriteName) || !s.Exists) return false;
            var atlas = s.AtlasObject;
            if (atlas?.Texture == null || !atlas.Hides(s.AtlasRect) || textures.Get(atlas.Texture) == null) return false;
            Map(r.xMin, r.yMin, out float ax, out float ay);
            Map(r.xMax, r.yMax, out float bx, out float by);
            x0 = (int)MathF.Min(ax, bx);
            x1 = (int)MathF.Max(ax, bx);
            y0 = (int)MathF.Min(ay, by);
            y1 = (int)MathF.Max(ay, by);
            return x1 > x0 && y1 > y0;
        }

        // Before widget `index` of the camera being drawn: moves past the changes it has reached, and clips to what
        // is open from there on. False when everything is covered there.
        bool Open_At(int index)
        {
            while (open_Next >= 0 && (opens[open_Next].camera < drawing_Camera || (opens[open_Next].camera == drawing_Camera && opens[open_Next].index <= index)))
                open_Next--;
            XRect? open = open_Next >= 0 ? opens[open_Next].open : null;
            bool hidden = open.HasValue && open.Value.Width <= 0;
            if (open != open_Now)
            {
                open_Now = open;
                if (!hidden) batch.Clip(open);
            }
            return !hidden;
        }

        // Set square to the window, upright or turned a quarter: its corners land on whole pixels.
        static bool Square(in Affine2 M) =>
            (MathF.Abs(M.b) < 1e-6f && MathF.Abs(M.c) < 1e-6f) || (MathF.Abs(M.a) < 1e-6f && MathF.Abs(M.d) < 1e-6f);

        void Place(Camera cam, int w, int h)
        {
            ppu = h / cam.VisibleHeight;
            var p = cam.transform.position;
            camX = p.x;
            camY = p.y;
            halfW = w / 2f;
            halfH = h / 2f;
        }

        void DrawCamera(Camera cam, int w, int h, List<Widget> list)
        {
            if (cam.clearToColor) device.Clear(Premultiplied(cam.backgroundColor));
            Place(cam, w, h);
            batch.Begin(w, h);
            int drawn = 0;
            for (int i = 0; i < list.Count; i++)
            {
                var widget = list[i];
                try
                {
                    if (widget.color.a <= 0f) continue;
                    if (opens.Count > 0 && !Open_At(i)) { WidgetsHidden++; continue; }
                    m = widget.DrawMatrix;
                    snap = Square(m);
                    if (widget is Sprite s) DrawSprite(s);
                    else if (widget is Label l) DrawLabel(l);
                    else if (widget is Picture pic) DrawPicture(pic);
                    drawn++;
                }
                catch (Exception e) { Log.Once(LogLevel.Error, "draw:" + widget.GetType().Name, "Drawing a " + widget.GetType().Name + " on '" + widget.name + "' failed: " + e.Message); }
            }
            batch.Flush();
            WidgetsDrawn += drawn;
        }

        // ---- Sprites and pictures ----

        void DrawSprite(Sprite s)
        {
            // An unnamed sprite is a blank on purpose; a named one that cannot be found shows the placeholder.
            if (string.IsNullOrEmpty(s.spriteName)) return;
            var rect = s.LocalRect;
            var atlas = s.AtlasObject;
            var tex = s.Exists && atlas?.Texture != null ? textures.Get(atlas.Texture) : null;
            if (tex == null) { if (s.placeholder) Placeholder(rect, s.color.a); return; }
            // White all over, the sprite is its tint: drawn without its picture, the same pixels come out cheaper.
            if (atlas.Plain_White(s.AtlasRect)) tex = white;
            SpriteGeometry.Build(rect, s.AtlasRect, s.type, s.flip, s.fillDirection, s.fillAmount, s.invert, quads);
            var col = Premultiplied(s.color);
            float iw = 1f / tex.Width, ih = 1f / tex.Height;
            if (SpriteGeometry.IsRadial(s.type, s.fillDirection))
            {
                if (quads.Count == 0) return;
                SpriteGeometry.Radial(rect, s.fillDirection, s.fillAmount, s.invert, triangles);
                EmitTriangles(tex, col, quads[0], iw, ih);
                return;
            }
            for (int i = 0; i < quads.Count; i++) Emit(tex, col, quads[i], iw, ih);
        }

        // Radial pieces take their texture position from where they lie in the whole sprite's quad.
        void EmitTriangles(Texture2D tex, XColor col, in Quad whole, float su, float sv)
        {
            float kx = whole.X1 != whole.X0 ? (whole.U1 - whole.U0) / (whole.X1 - whole.X0) : 0;
            float ky = whole.Y1 != whole.Y0 ? (whole.V1 - whole.V0) / (whole.Y1 - whole.Y0) : 0;
            for (int i = 0; i + 2 < triangles.Count; i += 3)
            {
                var a = triangles[i]; var b = triangles[i + 1]; var c = triangles[i + 2];
                Map(a.x, a.y, out float xa, out float ya);
                Map(b.x, b.y, out float xb, out float yb);
                Map(c.x, c.y, out float xc, out float yc);
                batch.AddTriangle(tex, col,
                    xa, ya, (whole.U0 + (a.x - whole.X0) * kx) * su, (whole.V0 + (a.y - whole.Y0) * ky) * sv,
                    xb, yb, (whole.U0 + (b.x - whole.X0) * kx) * su, (whole.V0 + (b.y - whole.Y0) * ky) * sv,
                    xc, yc, (whole.U0 + (c.x - whole.X0) * kx) * su, (whole.V0 + (c.y - whole.Y0) * ky) * sv);
            }
        }

        void Placeholder(Rect rect, float alpha)
        {
            SpriteGeometry.Checks(rect, dark, bright);
            var mag = Premultiplied(new Color(1, 0, 1, alpha));
            var blk = Premultiplied(new Color(0, 0, 0, alpha));
            for (int i = 0; i < bright.Count; i++) Emit(white, mag, bright[i], 1, 1);
            for (int i = 0; i < dark.Count; i++) Emit(white, blk, dark[i], 1, 1);
        }

        void DrawPicture(Picture p)
        {
            if (p.texture == null) return;
            var tex = One_White(p.texture) ? white : textures.Get(p.texture);
            var r = p.LocalRect;
            var uv = p.uvRect;
            // uvRect counts up from the bottom; texture rows count down from the top.
            var q = new Quad(r.xMin, r.yMin, r.xMax, r.yMax, uv.xMin, 1f - uv.yMin, uv.xMax, 1f - uv.yMax);
            Emit(tex, Premultiplied(p.color), q, 1, 1);
        }

        // A picture of one opaque white pixel (a box of colour): drawn as its tint alone.
        static bool One_White(Texture t)
        {
            if (t.Width != 1 || t.Height != 1 || !t.HasPixels) return false;
            var px = t.Pixels;
            return px[0] == 255 && px[1] == 255 && px[2] == 255 && px[3] == 255;
        }

        /// <summary>Maps a local quad through the widget and the camera; u and v are multiplied by the given factors.</summary>
        void Emit(Texture2D tex, XColor col, in Quad q, float su, float sv)
        {
            Map(q.X0, q.Y0, out float xbl, out float ybl);
            Map(q.X1, q.Y0, out float xbr, out float ybr);
            Map(q.X0, q.Y1, out float xtl, out float ytl);
            Map(q.X1, q.Y1, out float xtr, out float ytr);
            // A line thinner than a window pixel (a grid line) still shows one pixel wide: rounded to whole pixels its
            // two edges would meet, and it would come and go as it moves. A dot small both ways stays unseen.
            if (snap && q.X1 != q.X0 && q.Y1 != q.Y0)
            {
                bool thin_X = xbl == xbr && xbl == xtl && xbl == xtr, thin_Y = ybl == ybr && ybl == ytl && ybl == ytr;
                if (thin_X && !thin_Y) Keep_A_Pixel(q, true, ref xbl, ref xbr, ref xtl, ref xtr);
                else if (thin_Y && !thin_X) Keep_A_Pixel(q, false, ref ybl, ref ybr, ref ytl, ref ytr);
            }
            float u0 = q.U0 * su, u1 = q.U1 * su, v0 = q.V0 * sv, v1 = q.V1 * sv;
            batch.Add(tex, col, xbl, ybl, u0, v0, xbr, ybr, u1, v0, xtl, ytl, u0, v1, xtr, ytr, u1, v1);
        }

        // The window pixel holding a collapsed quad's middle, its corners split between that pixel's two edges by the
        // side of the middle they lie on.
        void Keep_A_Pixel(in Quad q, bool X, ref float bl, ref float br, ref float tl, ref float tr)
        {
            bool keep = snap;
            snap = false;
            Map((q.X0 + q.X1) / 2f, (q.Y0 + q.Y1) / 2f, out float cx, out float cy);
            Map(q.X0, q.Y0, out float bx, out float by);
            snap = keep;
            float c = X ? cx : cy, lo = MathF.Floor(c);
            bool first_Low = (X ? bx : by) < c;
            float a = first_Low ? lo : lo + 1, b = first_Low ? lo + 1 : lo;
            // Which corners share the first corner's side: across its own edge when turned a quarter.
            bool turned = MathF.Abs(m.a) < 1e-6f;
            if (X != turned) { bl = a; tl = a; br = b; tr = b; }
            else { bl = a; br = a; tl = b; tr = b; }
        }

        void Map(float x, float y, out float sx, out float sy)
        {
            float wx = m.a * x + m.c * y + m.tx, wy = m.b * x + m.d * y + m.ty;
            sx = (wx - camX) * ppu + halfW;
            sy = halfH - (wy - camY) * ppu;
            if (snap)
            {
                // Axis-aligned pictures land on whole window pixels, so every art pixel is the same size on screen.
                sx = MathF.Floor(sx + 0.5f);
                sy = MathF.Floor(sy + 0.5f);
            }
        }

        // ---- Labels ----

        void DrawLabel(Label l)
        {
            var lines = l.Lines;
            if (lines.Count == 0) return;
            float scale = l.LayoutScale;
            float lh = l.LineHeight * scale;
            var box = l.LocalRect;
            float top = TextPlacement.BlockTop(box, l.pivot, lines.Count * lh);
            bool smooth = measurer.DrawsDynamic(l.font);
            var effect = l.effectStyle;
            if (effect != LabelEffect.None)
            {
                var ec = l.effectColor;
                var shade = Premultiplied(new Color(ec.r, ec.g, ec.b, ec.a * l.color.a));
                float dx = l.effectDistance.x, dy = l.effectDistance.y;
                if (effect == LabelEffect.Shadow) DrawLines(l, lines, scale, lh, box, top, smooth, dx, -dy, shade);
                else
                {
                    // Smooth letters are thinner than the outline is far: eight copies at its whole distance leave
                    // stripes of paper between them, so the ring is drawn at every window pixel out to it (at most four).
                    int rings = smooth ? Math.Clamp((int)MathF.Round(MathF.Max(MathF.Abs(dx), MathF.Abs(dy)) * ppu * MathF.Sqrt(m.c * m.c + m.d * m.d)), 1, 4) : 1;
                    for (int ring = 1; ring <= rings; ring++)
                    {
                        float rx = dx * ring / rings, ry = dy * ring / rings;
                        for (int oy = -1; oy <= 1; oy++)
                            for (int ox = -1; ox <= 1; ox++)
                                if (ox != 0 || oy != 0) DrawLines(l, lines, scale, lh, box, top, smooth, ox * rx, oy * ry, shade);
                    }
                }
            }
            DrawLines(l, lines, scale, lh, box, top, smooth, 0, 0, null);
        }

        void DrawLines(Label l, IReadOnlyList<TextLine> lines, float scale, float lh, Rect box, float top, bool smooth, float ox, float oy, XColor? shade)
        {
            for (int i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                float left = TextPlacement.LineLeft(box, l.LineAlignment(line), line.Width * scale) + ox;
                float lineTop = top - i * lh + oy;
                for (int r = 0; r < line.Runs.Count; r++)
                {
                    var run = line.Runs[r];
                    if (string.IsNullOrEmpty(run.Text)) continue;
                    var col = shade ?? Premultiplied(run.Color);
                    float x = left + run.X * scale;
                    // The room the layout gave the run: up to the next run, or the line's end.
                    float laid = ((r + 1 < line.Runs.Count ? line.Runs[r + 1].X : line.Width) - run.X) * scale;
                    if (smooth) SmoothRun(l, run.Text, x, lineTop, scale, col, laid);
                    else PixelRun(l, run.Text, x, lineTop, scale, col);
                }
            }
        }

        void PixelRun(Label l, string text, float x, float top, float scale, XColor col)
        {
            float s = l.fontSize / (float)TextMetrics.BitmapBaseSize * scale;
            float advance = (FontMeasurer.PixelAdvance(l.fontSize) + l.spacingX) * scale;
            float iw = 1f / PixelFont.AtlasWidth, ih = 1f / PixelFont.AtlasHeight;
            for (int i = 0; i < text.Length; i++, x += advance)
            {
                char c = pixelFont.Resolve(text[i]);
                if (c == ' ') continue;
                pixelFont.CellOf(c, out int cx, out int cy);
                var q = new Quad(x, top - PixelFont.GlyphHeight * s, x + PixelFont.GlyphWidth * s, top,
                    cx, cy + PixelFont.GlyphHeight, cx + PixelFont.GlyphWidth, cy);
                Emit(pixelFontTexture, col, q, iw, ih);
            }
        }

        void SmoothRun(Label l, string text, float x, float top, float scale, XColor col, float laid)
        {
            // Glyphs are painted at the size they cover on screen, then laid back into world pixels.
            float worldSize = l.fontSize * scale;
            float sy = MathF.Sqrt(m.c * m.c + m.d * m.d);
            int pixels = Math.Max(1, (int)MathF.Round(worldSize * sy * ppu));
            float k = pixels / worldSize, inv = 1f / k;
            var shaped = fonts.Shaped(text);
            if (shaped.Count == 0) return;
            var atlas = fonts.Atlas(device);
            fonts.Line(pixels, out int ascent, out _);
            float spacing = l.spacingX * scale * k;
            // The layout measured the run at another size: its glyphs are set where the layout put them.
            float drawn = fonts.Reach(shaped, pixels) * pixels + spacing * Math.Max(0, text.Length - 1);
            float stretch = drawn > 0f && laid > 0f ? laid / (drawn * inv) : 1f;
            for (int i = 0; i < shaped.Count; i++)
            {
                var g = shaped.Glyphs[i];
                var glyph = atlas.Get(g.Font, g.Id, pixels);
                if (glyph.Texture == null) continue;
                // Where the shaper put it, rounded once, to the window's pixels, with the rest of the picture.
                float gx = g.X * pixels + g.Letters * spacing + glyph.X0, gy = ascent - g.Y * pixels + glyph.Y0;
                float x0 = x + gx * inv * stretch, y1 = top - gy * inv;
                var q = new Quad(x0, y1 - glyph.Height * inv, x0 + glyph.Width * inv, y1, glyph.U, glyph.V + glyph.Height, glyph.U + glyph.Width, glyph.V);
                Emit(glyph.Texture, col, q, 1f / GlyphAtlas.Size, 1f / GlyphAtlas.Size);
            }
        }

        static XColor Premultiplied(Color c)
        {
            float a = Math.Clamp(c.a, 0f, 1f);
            return new XColor(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
        }
    }
}

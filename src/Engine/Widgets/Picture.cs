namespace Engine
{
    /// <summary>A widget that shows a runtime texture (a photo, a screenshot, the device camera).</summary>
    public sealed class Picture : Widget
    {
        Texture _texture;
        Rect _uv = new Rect(0, 0, 1, 1);

        public Texture texture { get => _texture; set { if (_texture != value) { _texture = value; Touch(); } } }

        /// <summary>The part of the texture shown, in 0..1 texture space, y up.</summary>
        public Rect uvRect { get => _uv; set { _uv = value; Touch(); } }
    }
}

namespace Saltline.Engine;

/// <summary>A button as one frame sees it.</summary>
internal struct ButtonState
{
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public void Advance(bool down) => (Pressed, Released, Held) = (down && !Held, Held && !down, down);
}

/// <summary>Takes presses between frames, so that a tap shorter than a frame is down for one.</summary>
internal struct ButtonLatch
{
    private bool down;
    private bool tapped;

    public void Set(bool isDown) => (tapped, down) = (tapped || (isDown && !down), isDown);

    public bool Take()
    {
        bool result = down || tapped;
        tapped = false;
        return result;
    }
}

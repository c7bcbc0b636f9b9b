namespace Vadado.Platform.Services;

public interface IVibrator
{
    void Vibrate();
}

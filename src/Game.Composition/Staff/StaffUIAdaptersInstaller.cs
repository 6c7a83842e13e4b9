using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Composition.Staff;

/// <summary>The staff, the hiring draft and the day's premium employee as the employee screens' ports read them; installed after the staff.</summary>
public sealed class StaffUIAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<LookTints>().AsSelf().SingleInstance();
        builder.RegisterType<EmployeesUIQueries>().As<IEmployeesUIQueries>().SingleInstance();
        builder.RegisterType<PremiumEmployeeUISource>().As<IPremiumEmployeeUISource>().SingleInstance();
    }
}

using System.Globalization;

namespace SpotTheDifference.Bench.ServerThroughput;

/// <summary>
/// nginx serving a published catalogue folder on 127.0.0.1, set up as an operator would for static files:
/// a worker per core, sendfile, open file cache, no access log; its configuration, pid file, logs and
/// temporary folders all in a folder of its own, so it needs no root and leaves the system's nginx alone.
/// </summary>
internal static class NginxSite
{
    public static async Task<ChildProcess> StartAsync(string nginx, string folder, string site, int port)
    {
        Directory.CreateDirectory(folder);
        var configuration = Path.Combine(folder, "nginx.conf");
        await File.WriteAllTextAsync(configuration, Configuration(folder, site, port));
        return await ChildProcess.StartAsync("nginx", nginx, ["-p", folder, "-c", configuration, "-e", Path.Combine(folder, "error.log")], folder, Path.Combine(folder, "output.log"), port);
    }

    private static string Configuration(string folder, string site, int port)
    {
        // Started as root, nginx hands its workers to an unprivileged user who could not read the temporary folder.
        var user = Environment.IsPrivilegedProcess ? $"user {Environment.UserName};\n" : string.Empty;
        return string.Create(CultureInfo.InvariantCulture, $$"""
            {{user}}worker_processes auto;
            daemon off;
            pid {{folder}}/nginx.pid;
            error_log {{folder}}/error.log warn;
            events {
                worker_connections 4096;
            }
            http {
                access_log off;
                sendfile on;
                tcp_nopush on;
                tcp_nodelay on;
                keepalive_timeout 65;
                keepalive_requests 10000;
                open_file_cache max=64 inactive=60s;
                open_file_cache_valid 60s;
                default_type application/zip;
                client_body_temp_path {{folder}}/client_body;
                proxy_temp_path {{folder}}/proxy;
                fastcgi_temp_path {{folder}}/fastcgi;
                uwsgi_temp_path {{folder}}/uwsgi;
                scgi_temp_path {{folder}}/scgi;
                server {
                    listen 127.0.0.1:{{port}};
                    root {{site}};
                    location ~ /ping$ {
                        default_type text/plain;
                    }
                }
            }

            """);
    }
}
